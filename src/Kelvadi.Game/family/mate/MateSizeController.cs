namespace Kelvadi.Game.Family;

/// <summary>Sizes the mate, which is of the other sex than the player.</summary>
public sealed class MateSizeController : Component
{
    private static readonly Vector3 MALE_SCALE = new(1.14f);
    private static readonly Vector3 FEMALE_SCALE = new(0.88f);

    protected override void WhenCreated() => Object.LocalScale = RpgData.IsPlayerBoy ? FEMALE_SCALE : MALE_SCALE;
}
