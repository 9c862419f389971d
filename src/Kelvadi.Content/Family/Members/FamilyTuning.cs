using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>The numbers and coats of the mate and the cubs, as kept in <c>data/family</c>.</summary>
internal sealed record FamilyTuning(
    FamilyTuning.Member Mate, FamilyTuning.Member Cub, Coat FemaleCoat, Coat MaleCoat, FamilyTuning.Places Formation)
{
    public static FamilyTuning Current { get; } = Data.Read<FamilyTuning>("family");

    public Coat MateCoat => RpgData.IsPlayerBoy ? FemaleCoat : MaleCoat;

    public sealed record Member(int Health, int Attack, float Reach, float WalkSpeed)
    {
        public Stats BuildStats() => new() { maxHealth = Health, attack = Attack, hitDistance = Reach, walkSpeed = WalkSpeed };
    }

    public sealed record Places(float Ahead, Vector3 Spread, float SmallRadius, float BigRadius)
    {
        /// <summary>The family point, for the player's animal to carry.</summary>
        public SceneObject Draft() => new(
            "Family point", new FamilyPointStats { SmallRadius = SmallRadius, BigRadius = BigRadius })
        {
            LocalPosition = Vector3.Forward * Ahead,
            LocalScale = Spread,
        };
    }
}
