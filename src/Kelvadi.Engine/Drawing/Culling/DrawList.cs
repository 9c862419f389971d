using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Drawing;

/// <summary>One mesh to draw: where its owner stands or, with copies, once for each of them.</summary>
public readonly record struct DrawItem(Drawable Owner, MeshData Mesh, float Distance, int FirstCopy = 0, int CopyCount = 0);

/// <summary>What can be seen from one viewpoint, in the order in which to draw it. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _seeThrough = [];
    private readonly List<Instance> _copies = [];
    private readonly List<Instance> _blobs = [];
    private BlobShadow? _anyBlob;

    /// <summary>Nearest first, so that few hidden pixels are shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>Farthest first, so that each blends over what is behind it.</summary>
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    public ReadOnlySpan<Instance> CopiesOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(_copies).Slice(item.FirstCopy, item.CopyCount);

    public void Gather(Roster<Drawable> drawables, in Viewpoint view, bool onlyShadowCasters = false)
    {
        _solid.Clear();
        _seeThrough.Clear();
        _copies.Clear();
        _blobs.Clear();
        _anyBlob = null;
        foreach (Drawable drawable in drawables)
        {
            bool isWanted = !onlyShadowCasters || drawable is { CastsShadow: true, IsSolid: true };
            if (isWanted && drawable.Tint.A > 0f && view.RangeOf(drawable.Object.Layer) is > 0f and float range)
                drawable.Enlist(this, view, range);
        }

        if (_anyBlob is not null)
            Add(_anyBlob, BlobShadow.Patch, float.PositiveInfinity, CollectionsMarshal.AsSpan(_blobs));

        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // Copies are stored as they come, which keeps the layers of one effect in their order.
        _seeThrough.Sort(static (a, b) =>
            (a.Owner.Material.Order, b.Distance, a.FirstCopy).CompareTo((b.Owner.Material.Order, a.Distance, b.FirstCopy)));
    }

    internal void Add(in DrawItem item) => (item.Owner.IsSolid ? _solid : _seeThrough).Add(item);

    /// <summary>All blob shadows look alike, so they go in one draw, beneath whatever else is see-through.</summary>
    internal void AddBlob(BlobShadow owner, in Instance patch)
    {
        _anyBlob = owner;
        _blobs.Add(patch);
    }

    internal void Add(Drawable owner, Mesh mesh, float distance, ReadOnlySpan<Instance> copies)
    {
        if (copies.IsEmpty)
            return;

        Add(new DrawItem(owner, mesh.Value, distance, _copies.Count, copies.Length));
        _copies.AddRange(copies);
    }
}
