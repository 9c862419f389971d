namespace Kelvadi.Content.Islands;

/// <summary>The lie of an island's land and water. It needs no scene, and answers on any thread.</summary>
public sealed class IslandGround
{
    public const float SeaLevel = 0f;

    /// <summary>A pond's water reaches this far under its bank.</summary>
    internal const float PondMargin = 2f;

    private readonly RowWork _rows;
    private readonly Generated<HeightField> _heights;
    private readonly Rect[] _pondExtents;
    private readonly Area[] _paths;
    private readonly Rect[] _pathExtents;
    private readonly Rect[] _regionExtents;

    public IslandGround(IslandRecord record)
    {
        if (record.Size is not (128 or 256 or 512) || record.Regions is [])
            throw new InvalidDataException("An island needs a size of 128, 256 or 512, and at least one region.");

        Record = record;
        Extent = new Rect(new Vector2(-record.Size / 2f), new Vector2(record.Size / 2f));
        int side = record.Size + 1;
        float[] heights = new float[side * side];
        var recipe = new HeightRecipe(record);
        _rows = new RowWork(side, row => recipe.FillRow(row, heights.AsSpan(row * side, side)));
        _heights = new Generated<HeightField>(() =>
        {
            _rows.Finish();
            return new HeightField(side, spacing: 1f, heights);
        });

        _pondExtents = [.. record.Ponds.Select(pond => pond.Area.Extent(PondMargin))];
        _paths = [.. record.Paths, .. record.Streams];
        _pathExtents = [.. _paths.Select(path => path.Extent(1f))];
        _regionExtents = [.. record.Regions.Select(region => region.Area?.Extent(region.Blend) ?? Extent)];
    }

    public IslandRecord Record { get; }

    /// <summary>The square of the map that has ground; beyond it lies open sea.</summary>
    public Rect Extent { get; }

    internal IEnumerable<IGenerated> Work => [.. _rows.Bands, _heights];

    /// <summary>A metre apart, from the south-west corner.</summary>
    internal HeightField Heights => _heights.Value;

    public float HeightAt(Vector2 point) => Heights.HeightAt(point - Extent.Min);

    /// <summary>A map point dropped onto the ground, even under water.</summary>
    public Vector3 Drop(Vector2 point) => point.AtHeight(HeightAt(point));

    public Vector3 NormalAt(Vector2 point) => Vector3.Normalize(new Vector3(
        HeightAt(point - Vector2.UnitX) - HeightAt(point + Vector2.UnitX),
        2f,
        HeightAt(point - Vector2.UnitY) - HeightAt(point + Vector2.UnitY)));

    /// <summary>In degrees.</summary>
    public float SlopeAt(Vector2 point) => MathF.Acos(MathF.Min(NormalAt(point).Y, 1f)) * Scalar.DegreesPerRadian;

    /// <summary>The pond whose water or very edge is at a point.</summary>
    public Pond? PondAt(Vector2 point)
    {
        for (int i = 0; i < _pondExtents.Length; i++)
        {
            if (_pondExtents[i].Contains(point) && Record.Ponds[i].Area.Inside(point) > -PondMargin)
                return Record.Ponds[i];
        }

        return null;
    }

    /// <summary>The level of the pond at a point, or else that of the sea.</summary>
    public float WaterLevelAt(Vector2 point) => PondAt(point)?.Level ?? SeaLevel;

    /// <summary>How much water stands over the ground; negative on dry land.</summary>
    public float DepthAt(Vector2 point) => WaterLevelAt(point) - HeightAt(point);

    /// <summary>The uppermost region at a point.</summary>
    public Region RegionAt(Vector2 point)
    {
        int index = Record.Regions.Length - 1;
        while (index > 0 && ShareOfRegion(index, point) < 0.5f)
            index--;

        return Record.Regions[index];
    }

    /// <summary>How strongly a region shows at a point, from 0 to 1, before later ones are laid over it.</summary>
    internal float ShareOfRegion(int index, Vector2 point) => Record.Regions[index] switch
    {
        { Area: null } => 1f,
        { Area: var area, Blend: var blend } when _regionExtents[index].Contains(point) =>
            Scalar.SmoothFraction(-blend / 2f, blend / 2f, area.Inside(point)),
        _ => 0f,
    };

    /// <summary>How far inside a path or a stream's bed a point lies; -1 if it is a metre or more from any.</summary>
    internal float InsidePath(Vector2 point)
    {
        float inside = -1f;
        for (int i = 0; i < _pathExtents.Length; i++)
        {
            if (_pathExtents[i].Contains(point))
                inside = MathF.Max(inside, _paths[i].Inside(point));
        }

        return inside;
    }
}
