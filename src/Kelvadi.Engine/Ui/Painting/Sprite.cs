namespace Kelvadi.Engine.Ui;

/// <summary>
/// Something an <see cref="Image"/> can show: a <see cref="VectorSprite"/>, or any texture, which converts by itself.
/// </summary>
public abstract class Sprite
{
    /// <summary>Plain white of any size, to be coloured by its image.</summary>
    public static Sprite Solid { get; } =
        new VectorSprite(new Vector2(4f), new VectorShape("M-4-4H8V8H-4Z") { Fill = Color.White })
        {
            Border = 2f,
            Bleed = 0f,
        };

    /// <summary>The size of an image that is given none.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The corners that keep their size while the rest stretches; without any, the sprite scales as a whole.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the drawing reaches beyond its size on every side, as a shadow does.</summary>
    public float Bleed { get; init; }

    internal bool IsSliced => Border != default;

    /// <summary>Width over height.</summary>
    internal virtual float Aspect => Size.X / Size.Y;

    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);

    /// <summary>The pixels to show when the sprite, bleed included, covers about so many.</summary>
    internal abstract Region RegionFor(Atlas atlas, Vector2 pixels);
}

/// <summary>A whole texture as a sprite: a portrait, a map or what a camera sees.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    internal override float Aspect => texture switch
    {
        PictureTexture still => (float)still.Size.Width / still.Size.Height,
        CameraTexture view => (float)view.Width / view.Height,
        PortraitTexture portrait => (float)portrait.Width / portrait.Height,
        _ => 1f,
    };

    internal override Region RegionFor(Atlas atlas, Vector2 pixels) => new(texture, new Rect(Vector2.Zero, Vector2.One), pixels);
}
