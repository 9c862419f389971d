using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>Where one copy of a plant stands.</summary>
/// <param name="Whim">From 0 to 1: decides whatever else differs from copy to copy.</param>
internal readonly record struct Spot(Vector3 Position, float Scale, float Heading, float Whim);

/// <summary>Follows an island's scatter rules.</summary>
internal sealed class Planting
{
    /// <summary>The gap that is left between solid things, so that an animal can always pass.</summary>
    private const float Passage = 1.6f;

    private const float PathClearance = 0.9f;

    /// <summary>The share of its width by which a small plant keeps off a path.</summary>
    private const float VergeShare = 0.28f;

    /// <summary>Plants stray this far across the border of their region.</summary>
    private const float Straying = 5f;

    private static readonly Lazy<Dictionary<string, PlantKind>> CommonKinds =
        new(() => Data.Read<Dictionary<string, PlantKind>>("scenery/plants"));

    private readonly IslandGround _ground;
    private readonly IslandRecord _island;
    private readonly Lazy<(Vector2 Center, float Radius)[]> _bare;

    public Planting(IslandGround ground)
    {
        (_ground, _island) = (ground, ground.Record);
        Kinds = _island.Scatter.Select(rule => rule.Plant).Distinct().ToDictionary(
            name => name,
            name => _island.Plants.GetValueOrDefault(name) ?? CommonKinds.Value.GetValueOrDefault(name)
                ?? throw new InvalidDataException($"There is no plant '{name}'."));
        IEnumerable<string> regions = _island.Regions.Select(region => region.Name);
        if (_island.Scatter.SelectMany(rule => rule.In).Except(regions).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"There is no region '{unknown}'.");

        Large = new Generated<ILookup<string, Spot>>(PlantLarge);
        _bare = new(Bare);
    }

    /// <summary>The kinds that grow on the island, by name.</summary>
    public Dictionary<string, PlantKind> Kinds { get; }

    /// <summary>Trees, bushes and rocks, which are planted together since they must leave each other room.</summary>
    public Generated<ILookup<string, Spot>> Large { get; }

    public IEnumerable<Spot> SpotsOf(string plant)
    {
        if (Kinds[plant].IsLarge)
            return Large.Value[plant];

        float reach = Kinds[plant].Width * VergeShare;
        return _island.Scatter.Where(rule => rule.Plant == plant)
            .SelectMany(rule => Placed(rule).Concat(Sown(rule).Where(spot => !IsBare(spot.Position.OnMap, reach))));
    }

    private static bool IsWithin(Vector2 range, float value) => value >= range.X && value <= range.Y;

    /// <summary>The discs of ground that heaps and props cover, where grass and flowers would poke through them.</summary>
    private (Vector2 Center, float Radius)[] Bare()
    {
        IEnumerable<string> heaps = _island.Caches.Keys.Where(_island.Markers.ContainsKey);
        return [.. heaps.Select(cache => (_island.Markers[cache].At, Props.CacheFootprint))];
    }

    // Only a few discs, so a plain search is quicker than any grid.
    private bool IsBare(Vector2 point, float reach)
    {
        foreach ((Vector2 center, float radius) in _bare.Value)
        {
            if (Vector2.DistanceSquared(point, center) < (radius + reach) * (radius + reach))
                return true;
        }

        return false;
    }

    private ILookup<string, Spot> PlantLarge()
    {
        var taken = new TakenGround(_ground.Extent);
        foreach (Marker marker in _island.Markers.Values)
            taken.Take(marker.At, marker.Room);

        foreach (PlacedLandmark placed in _island.Landmarks)
            taken.Take(placed.At, placed.Landmark.Room * placed.Scale);

        foreach (PlacedProp prop in _island.Props)
            taken.Take(prop.At, ScenicProps.RoomOf(prop.Kind, prop.Stretches) * prop.Scale);

        foreach (Area stream in _island.Streams)
        {
            for (float along = 0f; along <= 1f; along += 0.1f)
                taken.Take(stream.PointAt(along), stream.Radius + Passage);
        }

        List<(string Plant, Spot Spot)> planted = [];
        foreach (ScatterRule rule in _island.Scatter.Where(rule => Kinds[rule.Plant].IsLarge))
        {
            PlantKind kind = Kinds[rule.Plant];
            float radius = MathF.Max(kind.SolidRadius, kind.Width * (kind.Shape == PlantShape.Ledge ? 0.12f : 0.22f));
            IEnumerable<Spot> fitting = Sown(rule).Where(spot => taken.IsFree(spot.Position.OnMap, radius * spot.Scale));
            foreach (Spot spot in Placed(rule).Concat(fitting))
            {
                taken.Take(spot.Position.OnMap, radius * spot.Scale + (kind.IsSolid ? Passage : 0f));
                planted.Add((rule.Plant, spot));
            }
        }

        return planted.ToLookup(it => it.Plant, it => it.Spot);
    }

    private IEnumerable<Spot> Placed(ScatterRule rule)
    {
        var chance = new Chance((ulong)_island.Seed);
        return rule.At.Select(point => SpotAt(point, rule, chance));
    }

    /// <summary>Tries one random point in each cell of a grid, which spreads copies evenly without rows.</summary>
    private IEnumerable<Spot> Sown(ScatterRule rule)
    {
        if (rule.Density <= 0f)
            yield break;

        // Seeded by the rule's own words, so that adding another rule moves nothing.
        int seed = string.Concat([rule.Plant, .. rule.In]).Aggregate(_island.Seed, (sum, letter) => sum * 31 + letter);
        var chance = new Chance((ulong)seed);
        float spacing = 10f / MathF.Sqrt(rule.Density);
        Rect extent = ExtentOf(rule);
        for (float y = extent.Min.Y; y < extent.Max.Y; y += spacing)
        {
            for (float x = extent.Min.X; x < extent.Max.X; x += spacing)
            {
                Vector2 point = new Vector2(x, y) + new Vector2(chance.Fraction(), chance.Fraction()) * spacing;
                if (Suits(rule, point, seed, chance))
                    yield return SpotAt(point, rule, chance);
            }
        }
    }

    private Rect ExtentOf(ScatterRule rule)
    {
        IEnumerable<Area?> areas = rule switch
        {
            { Within: { } area } => [area],
            { AtPonds: not null } => _island.Ponds.Select(pond => pond.Area),
            _ => _island.Regions.Where(region => rule.In.Contains(region.Name)).Select(region => region.Area),
        };
        return areas.Select(area => area?.Extent(Straying) ?? _ground.Extent).DefaultIfEmpty(_ground.Extent)
            .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    private bool Suits(ScatterRule rule, Vector2 point, int seed, Chance chance)
    {
        float height = _ground.HeightAt(point);
        if (rule.AtPonds is null && !IsWithin(rule.Height, height))
            return false;

        if (rule.Cover < 1f && Noise.At(point / rule.Patch, seed) + chance.Range(-0.15f, 0.15f) < 0.8f - 1.6f * rule.Cover)
            return false;

        Pond? pond = _ground.PondAt(point);
        if (rule.AtPonds is { } range ? pond is null || !IsWithin(range, height - pond.Level) : pond is not null)
            return false;

        return (rule.In is [] || rule.In.Contains(_ground.RegionAt(point + Forms.Jitter(chance).OnMap * Straying).Name))
            && !(rule.Within?.Inside(point) < 0f)
            && IsWithin(rule.Slope, _ground.SlopeAt(point))
            && _ground.InsidePath(point) < -MathF.Min(Kinds[rule.Plant].Width * VergeShare, PathClearance);
    }

    private Spot SpotAt(Vector2 point, ScatterRule rule, Chance chance)
    {
        PlantKind kind = Kinds[rule.Plant];
        float scale = chance.Range(rule.Scale.X, rule.Scale.Y);
        float height = kind.Shape switch
        {
            PlantShape.LilyPad => _ground.WaterLevelAt(point),
            PlantShape.Rock => LowestAround(point, kind.SolidRadius * scale * 0.7f),
            _ => _ground.HeightAt(point),
        };

        // A ledge has no collider, so most of it is sunk into the cliff.
        if (kind.Shape == PlantShape.Ledge)
            point -= _ground.NormalAt(point).OnMap * kind.Width * scale * 0.24f;

        return new Spot(point.AtHeight(height), scale, chance.Range(0f, 360f), chance.Fraction());
    }

    private float LowestAround(Vector2 point, float radius) =>
        Enumerable.Range(0, 6).Min(side => _ground.HeightAt(point + Forms.Heading(side * 60f).OnMap * radius));
}
