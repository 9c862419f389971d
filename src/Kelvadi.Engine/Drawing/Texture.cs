namespace Kelvadi.Engine.Drawing;

/// <summary>Something a surface can show. Texture coordinates run from (0, 0) at the top left to (1, 1).</summary>
public abstract class Texture
{
    /// <summary>Whether coordinates beyond the edge wrap round, instead of stopping at it.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a texture that is also seen much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }
}

/// <summary>A texture of pixels made on the processor.</summary>
public sealed class PictureTexture(Func<Picture> recipe) : Texture, IGenerated
{
    private readonly Generated<Picture> _picture = new(recipe);
    private (int Width, int Height)? _size;

    public Picture Picture => _picture.Value;

    /// <summary>The picture's size, which stays known when its pixels are let go of.</summary>
    public (int Width, int Height) Size => _size ??= (Picture.Width, Picture.Height);

    /// <summary>
    /// For pixels that never change once made. A renderer then keeps only its own copy of them, since two copies of a large
    /// picture are a large waste; whatever reads them later has them made again.
    /// </summary>
    public bool IsFixed { get; init; }

    /// <summary>Whether a renderer holds the only copy of the pixels.</summary>
    public bool IsHandedOver { get; private set; }

    /// <summary>Makes the pixels, unless they exist here or on the card.</summary>
    public void Generate()
    {
        if (!IsHandedOver)
            _picture.Generate();
    }

    /// <summary>Lets go of the pixels, once a renderer has its copy of them.</summary>
    public void HandOver()
    {
        if (!IsFixed)
            throw new InvalidOperationException("Only a fixed picture can be left to the renderer alone.");

        _size ??= (Picture.Width, Picture.Height);
        _picture.Forget();
        IsHandedOver = true;
    }
}

/// <summary>A texture that a camera draws into in every frame, as its <see cref="Camera.Target"/>.</summary>
public sealed class CameraTexture(int width, int height) : Texture
{
    public int Width => width;

    public int Height => height;
}

/// <summary>
/// A still of a model, which the renderer takes the first time it is shown. The set is a draft that holds the model and one
/// <see cref="Camera"/>; it never enters a scene, so none of its hooks run.
/// </summary>
public sealed class PortraitTexture(int width, int height, Func<SceneObject> buildSet) : Texture
{
    public int Width => width;

    public int Height => height;

    public SceneObject BuildSet() => buildSet();
}
