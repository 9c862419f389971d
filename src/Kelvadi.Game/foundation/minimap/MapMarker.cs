namespace Kelvadi.Game.Foundation;

/// <summary>Shows its object on the mini-map.</summary>
public sealed class MapMarker : Component
{
    public Sprite? markerSprite { get; set; }

    public float markerSize { get; init; } = 6.5f;

    public bool isActive { get; set; } = true;

    /// <summary>Stays on the map's edge however far away it is.</summary>
    public bool isPermanent { get; init; }

    public bool isPulsing { get; init; }

    public Image? MarkerImage { get; private set; }

    public Vector3 getPosition() => Object.Position;

    public bool isVisible() => MarkerImage is { IsActive: true };

    public void show() => MarkerImage?.IsActive = true;

    public void hide() => MarkerImage?.IsActive = false;

    public void setLocalPos(Vector2 position) => MarkerImage?.AnchoredPosition = position;

    public void setOpacity(float alpha) => MarkerImage?.Color = Color.White with { A = alpha };

    public void UpdateSprite() => MarkerImage?.Sprite = markerSprite;

    /// <summary>Draws it over the other markers of its layer, such as the one that it shares the map's edge with.</summary>
    public void bringToFront() => MarkerImage?.Spawn(MarkerImage.Parent);

    protected override void WhenStarted()
    {
        if (markerSprite is null)
            World.Log.Error(" Please, specify the marker sprite.");

        // An island starts a frame before the logic scene that holds the map: the marker looks for it in every frame, so as
        // to be in the map's first picture, and gives up when there is still none a frame later.
        if (JoinedImage() is null)
            After(Wait.EndOfFrame, () => After(Wait.Frame, JoinMapOrLeave));
    }

    protected override void EveryFrame()
    {
        if (JoinedImage() is not { } image || MapCanvasController.Instance is not { } map)
            return;

        map.checkIn(this);
        image.LocalRotation = map.Object.LocalRotation.Inverted;
    }

    protected override void WhenDisabled() => hide();

    protected override void WhenDestroyed() => MarkerImage?.Destroy();

    private void JoinMapOrLeave()
    {
        if (JoinedImage() is null)
            Remove();
    }

    /// <summary>The marker's image on the map, put there now if the map has come.</summary>
    private Image? JoinedImage()
    {
        if (MarkerImage is not null || MapCanvasController.Instance is not { MarkerGroup: { } group } map)
            return MarkerImage;

        MarkerImage = new Image("Marker", markerSprite) { Size = new Vector2(markerSize), IsActive = false };
        if (isPulsing && map.PulsingController is { } pulse)
            MarkerImage.Add(new Animator(pulse, new WidgetPoser(MarkerImage)));

        MarkerImage.Spawn(group.LayerOf(this));
        return MarkerImage;
    }
}
