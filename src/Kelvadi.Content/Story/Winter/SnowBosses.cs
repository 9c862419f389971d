using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Story;

/// <summary>The bosses of the winter event, as kept in <c>data/locations/snow-bosses</c>.</summary>
public static class SnowBosses
{
    public static IReadOnlyList<CreatureKind> All { get; } = Data.Read<CreatureKind[]>("locations/snow-bosses");

    /// <exception cref="InvalidDataException">There is no such boss.</exception>
    public static CreatureKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new InvalidDataException($"There is no boss '{name}'.");

    /// <summary>One that guards its ground, falls as snow, and tells the event of its death.</summary>
    public static Template Of(CreatureKind kind, IslandGround ground) => new(() =>
    {
        SceneObject boss = Creatures.Of(kind, ground).Draft();
        boss.Add(new SnowEventBoss());
        boss.Add(new DenGuard());
        boss.Add(new SnowBody());
        return boss;
    });
}
