using System.Text.Json.Serialization;
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Hunt;

/// <summary>A kind of huntable creature, as kept in <c>data/creatures</c>.</summary>
/// <param name="Name">The item that its death counts as, and its model's name unless <paramref name="Species"/> is given.</param>
public sealed record CreatureKind(
    string Name,
    int Health,
    float WalkSpeed,
    float RunSpeed,
    float SenseDistance,
    int RewardEnergy,
    int RewardHealth,
    int Attack = 0,
    int CritPercents = 0,
    float HitDistance = 0f,
    bool IsScared = false,
    bool LivesInWater = false,
    float Scale = 1f,
    string? Species = null,
    bool Bleeds = true)
{
    /// <summary>In the order of the encyclopedia.</summary>
    public static IReadOnlyList<CreatureKind> All { get; } = Data.Read<CreatureKind[]>("creatures");

    [JsonIgnore]
    public AnimalModel Model => AnimalModels.Of(Species ?? Name);

    /// <exception cref="InvalidDataException">There is no such kind.</exception>
    public static CreatureKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new InvalidDataException($"There is no creature '{name}'.");

    public Stats BuildStats() => new()
    {
        name = Name,
        maxHealth = Health,
        attack = Attack,
        critPercents = CritPercents,
        walkSpeed = WalkSpeed,
        runSpeed = RunSpeed,
        hitDistance = HitDistance,
        senseDistance = SenseDistance,
        rewardMana = RewardEnergy,
        rewardHealth = RewardHealth,
    };
}
