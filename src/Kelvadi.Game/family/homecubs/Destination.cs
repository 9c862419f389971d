namespace Kelvadi.Game.Family;

/// <summary>A place on the home island that cubs go to.</summary>
public sealed class Destination : Component
{
    public enum Section
    {
        FIRST,
        SECOND,
        THIRD,
    }

    public enum Type
    {
        Reachable,
        Unreachable,
        Feed,
    }

    public Section section { get; init; }

    public Type type { get; set; }

    /// <summary>A cub may choose it, and no wall is in the way.</summary>
    public bool IsOpen => type == Type.Reachable && section switch
    {
        Section.SECOND => RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_LOCK_WALL_BEACH),
        Section.THIRD => RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_LOCK_WALL_ISLAND),
        _ => true,
    };
}

/// <summary>Opens its destination to the cubs once the element there is built.</summary>
public sealed class DestinationListener : Component
{
    private Destination _destination = null!;

    public required HomeItemType place { get; init; }

    protected override void WhenCreated() => _destination = Object.Get<Destination>();

    protected override void WhenEnabled()
    {
        RpgData.OnHomeItemBought += OpenIfBuilt;
        BuyableObjectsController.OnHomeItemFinished += OpenIfBuilt;
    }

    protected override void WhenStarted() => OpenIfBuilt(place);

    protected override void WhenDisabled()
    {
        RpgData.OnHomeItemBought -= OpenIfBuilt;
        BuyableObjectsController.OnHomeItemFinished -= OpenIfBuilt;
    }

    private void OpenIfBuilt(HomeItemType type)
    {
        if (type == place && RpgData.IsHomeElementUnlocked(place))
            _destination.type = Destination.Type.Reachable;
    }
}
