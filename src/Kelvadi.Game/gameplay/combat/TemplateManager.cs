namespace Kelvadi.Game.Gameplay;

/// <summary>The templates of the labels and effects of a fight.</summary>
public static class TemplateManager
{
    public const string Path = "Config/PrefabList";

    private static readonly ConfigRecord<TemplateDataHolder> _data;

    static TemplateManager() => _data = new(Path, "Can't load game config");

    public static Template StealthAttackLabel => _data.Value.StealthAttackLabel;

    public static Template DamageLabel => _data.Value.DamageLabel;

    public static Template StatsLabel => _data.Value.StatsLabel;

    public static Template PouncedAttackLabel => _data.Value.PouncedAttackLabel;

    public static Template DummySign => _data.Value.DummySign;

    public static Template LevelUp => _data.Value.LevelUp;

    public static Template EatPreyTrigger => _data.Value.EatPreyTrigger;

    /// <summary>Makes and discards one of each of the common ones, so that the first hit causes no hitch.</summary>
    public static void Init()
    {
        foreach (Template template in new[] { StealthAttackLabel, DamageLabel, StatsLabel, LevelUp, EatPreyTrigger })
            template.Spawn().DestroyNow();
    }
}

/// <summary>The record behind <see cref="TemplateManager"/>.</summary>
public sealed record TemplateDataHolder(
    Template StealthAttackLabel,
    Template DamageLabel,
    Template StatsLabel,
    Template PouncedAttackLabel,
    Template DummySign,
    Template LevelUp,
    Template EatPreyTrigger);
