namespace Kelvadi.Game.Online;

/// <summary>Lets the online button beckon once the server has answered. It works whether it beckons or not.</summary>
public sealed class MultiplayerBtnController : Component
{
    private const int ProbeTimeoutMs = 1000;

    /// <summary>The button's animation, which starts disabled.</summary>
    public required Component Beckoning { get; init; }

    protected override void WhenStarted() =>
        Run(NetworkUtils.IsUrlExist(World.Settings["ProbeUrl"], ProbeTimeoutMs, isReachable => Beckoning.IsEnabled = isReachable));
}

/// <summary>Shows the online button, which every platform has.</summary>
public sealed class OnlineDisablerIos : Component
{
    public required SceneObject OnlineBtn { get; init; }

    protected override void WhenStarted() => OnlineBtn.IsActive = true;
}
