using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>The labels and effects of a fight.</summary>
public static class CombatTemplates
{
    private const float StarSpin = 120f;

    // The zone round a body is sized by its model; this much more lets the player eat from where it struck.
    private const float EatingReach = 4.5f;

    public static TemplateDataHolder Record { get; } = new(
        StealthAttackLabel: FloatingLabels.Stealth,
        DamageLabel: FloatingLabels.Damage,
        StatsLabel: FloatingLabels.Reward,
        PouncedAttackLabel: FloatingLabels.Stunned,
        DummySign: new Template(StunSign),
        LevelUp: new Template(LevelUp),
        EatPreyTrigger: new Template(EatTrigger));

    private static SceneObject StunSign()
    {
        SceneObject stars = Effects.StunStars.Draft();
        stars.LocalPosition = Vector3.Up * 0.35f;
        var spin = new PouncedEnemy { child = stars, rotation = Vector3.Up * StarSpin };
        return new SceneObject("Stun sign", spin) { Children = { stars } };
    }

    private static SceneObject LevelUp() => new("Level up", new Destroyer { DestroyTime = 4f })
    {
        Children = { Effects.LevelUp.Draft(), FloatingLabels.LevelUp.Draft() },
    };

    private static SceneObject EatTrigger() =>
        new("EatPreyTrigger", new EatMobColliderController()) { Layer = Layers.Zones, LocalScale = new Vector3(EatingReach) };
}
