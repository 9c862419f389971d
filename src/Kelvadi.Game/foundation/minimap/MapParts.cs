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

/// <summary>The widget that the mini-map's markers go under.</summary>
public sealed class MarkerGroup : Component;
