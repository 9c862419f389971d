namespace Kelvadi.Game.Store;

/// <summary>The state of the HUD's energy offer, which outlasts any one scene.</summary>
public static class GameState
{
    public static readonly StorageDateVar UnlimEnergyDueTime = new("uedt", World.Current.Clock.Now);
    public static readonly RVar<bool> IsUnlimEnergy = new("iue", false);

    public static bool ExtraFeaturesEnabled => true;
}

/// <summary>Brings the HUD's offers into a scene.</summary>
public sealed class GameUiContextHolder : InjectableContextHolder<GameUiContext>;

/// <summary>Gives every scene a HUD context of its own.</summary>
public static class GameGuiInstaller
{
    public static void InstallBindings(Container container) => container.BindFresh<GameUiContext>();
}
