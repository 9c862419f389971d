namespace Kelvadi.Game.Gameplay;

/// <summary>A zone that puts its name on the HUD while anything is in it.</summary>
public sealed class RegionMarker : Component, ITriggerListener
{
    public string regionName { get; init; } = "NoName Region";

    public void WhileInTrigger(Collider other) => RegionController.Instance?.SetRegion(this);

    protected override void WhenCreated()
    {
        if (Object.Find<Collider>() is not { IsTrigger: true })
            World.Log.Error("Region collider must be trigger");
    }
}

/// <summary>Shows the name of the region on its label.</summary>
public sealed class RegionController : Component
{
    private RegionMarker? _lastRegion;

    public static RegionController? Instance { get => field.IfAlive(); private set; }

    /// <summary>A region has reported itself.</summary>
    public bool IsInited => _lastRegion is not null;

    public Action? Changed { get; init; }

    public void SetRegion(RegionMarker marker)
    {
        if (marker == _lastRegion)
            return;

        (((Label)Object).Text, _lastRegion) = (marker.regionName, marker);
        Changed?.Invoke();
    }

    protected override void WhenCreated() => Instance = this;
}
