namespace Kelvadi.Game.Foundation;

/// <summary>The round mini-map: a picture that scrolls under the player's arrow, with markers placed as on a radar.</summary>
public sealed class MapCanvasController : Component
{
    private static readonly List<MapCanvasController> InScene = [];

    private readonly MapEdge _edge = new();
    private MapArrow? mapArrow;
    private Vector3 oldPlayerPos;

    /// <summary>The scene's map; absent when it has none, or more than one.</summary>
    public static MapCanvasController? Instance => InScene is [MapCanvasController only] ? only : null;

    public SceneObject? playerTransform { get => field.IfAlive(); set; }

    /// <summary>The metres from the player to the map's edge, before <see cref="scale"/>.</summary>
    public float radarDistance { get; init; } = 10f;

    /// <summary>Up to here, markers beyond the edge stay on it, unless <see cref="hideOutOfRadius"/> is set.</summary>
    public float maxRadarDistance { get; init; } = 10f;

    public float scale { get; init; } = 1f;

    public bool hideOutOfRadius { get; init; } = true;

    public bool useOpacity { get; init; } = true;

    public float minimalOpacity { get; init; } = 0.3f;

    /// <summary>Turns the map under an upright arrow, instead of the arrow over a still map.</summary>
    public bool rotateMap { get; init; }

    /// <summary>The picture, with its focus on the world's origin to begin with.</summary>
    public Disc? mapImage { get; init; }

    /// <summary>How far the picture's focus moves for each metre.</summary>
    public float mapMult { get; init; } = 10f;

    public AnimatorGraph? PulsingController { get; init; }

    public InnerMap? InnerMapComponent { get; private set; }

    public MarkerGroup? MarkerGroup { get; private set; }

    public float distanceToPlayer(Vector3 position) => FromPlayer(position).Length();

    /// <summary>Puts a marker where it belongs in this frame, or hides it.</summary>
    public void checkIn(MapMarker marker)
    {
        if (playerTransform is null || InnerMapComponent is null)
            return;

        Vector2 offset = FromPlayer(marker.getPosition());
        (float distance, float reach) = (offset.Length(), radarDistance * scale);
        bool isBeyond = distance > reach && !marker.isPermanent;
        if (!marker.isActive || isBeyond && (hideOutOfRadius || distance > maxRadarDistance * scale))
        {
            marker.hide();
            return;
        }

        float radius = InnerMapComponent.getMapRadius() - marker.markerSize / 2f;
        float faded = MathF.Max(minimalOpacity, 1f - Scalar.Fraction(reach, maxRadarDistance * scale, distance));
        marker.show();
        marker.setOpacity(isBeyond && useOpacity ? faded : 1f);
        if (distance > reach)
            _edge.Add(marker, MathF.Atan2(offset.Y, offset.X), radius);
        else
            marker.setLocalPos(offset.Normalized * (distance / reach * radius));
    }

    protected override void WhenCreated()
    {
        InScene.Add(this);
        if (InScene.Count > 1)
            World.Log.Error("You have more than one MapCanvasController in the scene.");
        if (!hideOutOfRadius && maxRadarDistance <= radarDistance)
            World.Log.Error("Max radar distance should be bigger than radar distance");

        InnerMapComponent = Child<InnerMap>("InnerMap component is missing from children");
        mapArrow = Child<MapArrow>("MapArrow component is missing from children");
        MarkerGroup = Child<MarkerGroup>("MerkerGroup component is missing. It must be a child of InnerMap");
    }

    protected override void EveryFrame()
    {
        if (playerTransform is not { } player)
            return;

        var heading = Quaternion.Euler(0f, 0f, -player.Forward.Yaw);
        mapArrow?.rotate(heading);
        if (rotateMap)
            Object.LocalRotation = heading.Inverted;

        mapImage?.Focus += (player.Position - oldPlayerPos).OnMap * mapMult;
        oldPlayerPos = player.Position;
    }

    /// <summary>Every marker has been checked in by now, so those on the edge can make room for each other.</summary>
    protected override void EveryLateFrame() => _edge.Place();

    protected override void WhenDestroyed() => InScene.Remove(this);

    private Vector2 FromPlayer(Vector3 position) => (position - (playerTransform?.Position ?? position)).OnMap;

    private T? Child<T>(string messageWhenMissing) where T : Component
    {
        T? child = Object.FindInBranch<T>();
        if (child is null)
            World.Log.Error(messageWhenMissing);

        return child;
    }
}
