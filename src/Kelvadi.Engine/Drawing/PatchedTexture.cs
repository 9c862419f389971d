namespace Kelvadi.Engine.Drawing;

/// <summary>A rectangle of pixels drawn into a <see cref="PatchedTexture"/>: rows from the top, or none to clear it.</summary>
public readonly record struct Patch(int X, int Y, int Width, int Height, uint[]? Pixels);

/// <summary>
/// A texture that is drawn into a piece at a time and never read back, such as a page of an atlas. Each piece waits here only
/// until a renderer has it, so the page is kept once, on the card, rather than also in memory. It starts clear.
/// </summary>
public sealed class PatchedTexture : Texture
{
    private readonly Queue<Patch> _waiting = new();

    public PatchedTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        Wipe();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether pieces wait for a renderer.</summary>
    public bool HasWaiting => _waiting.Count > 0;

    public void Paint(Patch patch) => _waiting.Enqueue(patch);

    /// <summary>Clears the whole, and forgets the pieces that would have been drawn under the clearing.</summary>
    public void Wipe()
    {
        _waiting.Clear();
        _waiting.Enqueue(new Patch(0, 0, Width, Height, null));
    }

    /// <summary>For the renderer, which takes the pieces in the order in which they were drawn.</summary>
    public bool TryTake(out Patch patch) => _waiting.TryDequeue(out patch);
}
