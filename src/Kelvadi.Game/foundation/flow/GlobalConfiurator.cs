namespace Kelvadi.Game.Foundation;

/// <summary>Loads the configuration records at a quiet moment, so that none of them is first needed in the middle of play.</summary>
public sealed class GlobalConfiurator : Component
{
    private const float Delay = 0.5f;

    protected override void WhenStarted() => After(Delay, LoadRecords);

    private static void LoadRecords()
    {
        AudioConfig.Init();
        TemplateManager.Init();
        BadgeConfig.Init();
        CameraConfig.Init();
        GameConfig.Init();
        PlayerConfig.Init();
        SkinsConfig.Init();
    }
}
