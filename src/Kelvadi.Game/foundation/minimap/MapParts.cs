namespace Kelvadi.Game.Foundation;

/// <summary>The round part of the mini-map, inside its frame.</summary>
public sealed class InnerMap : Component
{
    public float getMapRadius()
    {
        var face = (Widget)Object;
        if (face.Rect.IsEmpty)
            face.LayOut();
        return MathF.Min(face.Rect.Width, face.Rect.Height) / 2f;
    }
}

/// <summary>The player's arrow in the middle of the mini-map.</summary>
public sealed class MapArrow : Component
{
    public void rotate(Quaternion rotation) => Object.LocalRotation = rotation;

    protected override void WhenCreated()
    {
        if (Object is not Image)
            World.Log.Error("The MapArrow component must sit on an image");
    }
}

/// <summary>
/// The widget that the mini-map's markers go under. Those that stay on the map's edge (characters, the portal, the family)
/// are drawn over the others, so that a passing herd never hides them.
/// </summary>
public sealed class MarkerGroup : Component
{
    private readonly Widget _others = new("Others") { Anchor = Anchor.Fill };
    private readonly Widget _landmarks = new("Landmarks") { Anchor = Anchor.Fill };

    /// <summary>
    /// The two layers, the one underneath first, whose children are the markers' images. The HUD is painted afresh in
    /// many frames, so whoever walks the markers walks these lists, which costs no allocation.
    /// </summary>
    public IReadOnlyList<SceneObject> Layers { get; }

    public MarkerGroup() => Layers = [_others, _landmarks];

    /// <summary>The layer that a marker's image goes in.</summary>
    public SceneObject LayerOf(MapMarker marker) => marker.isPermanent ? _landmarks : _others;

    protected override void WhenCreated()
    {
        _others.Spawn(Object);
        _landmarks.Spawn(Object);
    }
}
