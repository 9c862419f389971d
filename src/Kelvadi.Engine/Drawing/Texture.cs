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

    public Picture Picture => _picture.Value;

    public void Generate() => _picture.Generate();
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
