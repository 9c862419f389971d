/*
 * Answers whether a developer feature is switched on by searching a settings record. The static
 * constructor looks the record up once, before the first answer, and logs an error if there is
 * none.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Tells which developer features are switched on.</summary>
public static class DevModeController
{
    public const string Path = "Config/DevModeSettings";

    private static readonly ILog Log = LogManager.GetLogger("DevModeController");
    private static readonly DevModeSettings? _settings;

    static DevModeController()
    {
        _settings = World.Current.Resources.Find<DevModeSettings>(Path);
        if (_settings is null)
            Log.Err("Settings not found");
    }

    /// <summary>
    /// Without a record the conditional call yields null, which ?? turns into false, so every
    /// feature counts as off.
    /// </summary>
    public static bool IsFeatureEnabled(DevModeFeature feature) => _settings?.EnabledFeatures.Contains(feature) ?? false;
}

/// <summary>The record behind <see cref="DevModeController"/>.</summary>
public sealed record DevModeSettings(DevModeFeature[] EnabledFeatures);

public enum DevModeFeature
{
    UnlockSkills,
    AlwaysShowAds,
    MakeCubWithoutMate,
    UltimateCoins,
    UltimateMana,
    UltimateHealth,
    NoSound,
}
