using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Drawing;

/// <summary>One copy in an <see cref="InstanceField"/>, placed in the world.</summary>
/// <param name="Tint">A <see cref="Color.Packed"/> colour that multiplies the copy's own.</param>
public readonly record struct Instance(Vector3 Position, float Scale, Quaternion Rotation, uint Tint);

/// <summary>Many still copies of one model, such as all the palms of an island. Each is culled and detailed on its own.</summary>
public sealed class InstanceField(Generated<Instance[]> instances, params DetailLevel[] levels) : Drawable
{
    // Towards the end of its reach a field thins out: each copy has a limit of its own, and shrinks away as it nears it.
    private const float ThinningShare = 0.35f;
    private const float ShrinkingShare = 0.15f;

    private readonly List<Instance>[] _shown = [.. levels.Select(_ => new List<Instance>())];
    private InstanceCell[]? _cells;

    public Generated<Instance[]> Instances => instances;

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        Bounds model = levels[0].Mesh.Value.Bounds;
        (Vector3 middle, float radius) = (model.Center, model.HalfSize.Length());
        _cells ??= InstanceCell.Divide(instances.Value, middle.Length() + radius);
        range = MathF.Min(range, levels[^1].Reach * view.Stretch);

        foreach (ref readonly InstanceCell cell in _cells.AsSpan())
        {
            if (view.DistanceTo(cell.Bounds) > range || !view.Frustum.Touches(cell.Bounds))
                continue;

            for (int i = 0; i < cell.Copies.Length; i++)
            {
                ref readonly Instance copy = ref cell.Copies[i];
                float distance = Vector3.Distance(view.Eye, copy.Position);
                float limit = range * (1f - ThinningShare * Scattered(i));
                if (distance >= limit
                    || !view.Frustum.Touches(copy.Position + copy.Rotation * middle * copy.Scale, radius * copy.Scale))
                {
                    continue;
                }

                float size = MathF.Min(1f, (limit - distance) / (range * ShrinkingShare));
                _shown[view.LevelAt(levels, distance)].Add(copy with { Scale = copy.Scale * size });
            }
        }

        for (int level = 0; level < levels.Length; level++)
        {
            float nearest = level == 0 ? 0f : levels[level - 1].Reach;
            list.Add(this, levels[level].Mesh, nearest, CollectionsMarshal.AsSpan(_shown[level]));
            _shown[level].Clear();
        }
    }

    /// <summary>Multiples of the golden ratio spread evenly from 0 to 1, however many are taken.</summary>
    private static float Scattered(int index) => ((uint)index * 0x9E3779B9 >> 8) / (float)(1 << 24);
}
