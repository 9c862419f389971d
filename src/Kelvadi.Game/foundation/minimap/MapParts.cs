namespace Kelvadi.Game.Foundation;

/// <summary>The round part of the mini-map, inside its frame.</summary>
public sealed class InnerMap : Component
{
    public float getMapRadius() => Object is Widget { Rect: var rect } ? MathF.Min(rect.Width, rect.Height) / 2f : 0f;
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

/// <summary>The widget that the mini-map's markers go under.</summary>
public sealed class MarkerGroup : Component;
