using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Drawing;

/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour, with straight alpha, that multiplies the texture.</param>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that can be drawn at once.</summary>
/// <param name="Clip">The pixels outside which nothing shows; only for quads on the screen.</param>
public readonly record struct QuadBatch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>Textured quads in painting order, both sides visible. Reused from frame to frame.</summary>
public sealed class QuadList
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Four for each quad, going round it.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Add(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (_batches is [.., QuadBatch last] && last.Texture == texture && last.Clip == Clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new QuadBatch(texture, Clip, _vertices.Count / 4, 1));

        _vertices.AddRange(a, b, c, d);
    }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
    }
}
