/*
 * Builds the water objects of an island from its record. The visible meshes are created once per
 * instance and shared between Meshes and Build, while Build is lazy and makes fresh objects and
 * materials on each enumeration. Sea and ponds get a liquid collider on the water layer; streams
 * get only a view.
 */
namespace Kelvadi.Content.Islands;

/// <summary>The sea, ponds and streams of an island. A pond's object bears its name.</summary>
internal sealed class Waters(IslandGround ground)
{
    private const int PondCells = 32;
    private const int PondColliderCells = 8;
    private const float PondReach = 330f;

    private readonly Mesh _sea = new(() => WaterMeshes.Sea(ground));
    private readonly Mesh[] _ponds =
        [.. ground.Record.Ponds.Select(pond => new Mesh(() => WaterMeshes.Pond(ground, pond, PondCells)))];
    private readonly Mesh[] _streams =
        [.. ground.Record.Streams.Select(course => new Mesh(() => StreamMeshes.Ribbon(ground, course)))];

    public IEnumerable<IGenerated> Meshes => [_sea, .. _ponds, .. _streams];

    public IEnumerable<SceneObject> Build()
    {
        Palette palette = ground.Record.Palette;
        var salt = new WaterMaterial { Shallows = palette.Shallows, Deep = palette.DeepSea };
        var fresh = new WaterMaterial { Shallows = palette.Shallows, Deep = palette.DeepPond, DeepAt = 1.8f, Surf = 0.2f };

        // SeaBed is used as a negative height, so its negation is the depth; centring the box half
        // of that below 0 puts its top at sea level.
        var seaSize = new Vector3(2f * ground.Record.Size, -HeightRecipe.SeaBed, 2f * ground.Record.Size);
        var sea = new BoxCollider { Center = Vector3.Down * seaSize.Y / 2f, Size = seaSize, IsLiquid = true };
        yield return Water("Sea", new DetailLevel(_sea), salt, sea);

        // Zip pairs by position, which holds because _ponds was filled from the same array in the
        // same order.
        foreach ((Pond pond, Mesh mesh) in ground.Record.Ponds.Zip(_ponds))
        {
            // A coarser mesh than the visible one, 8 cells against 32, serves the collider.
            var surface = new Mesh(() => WaterMeshes.Pond(ground, pond, PondColliderCells));
            yield return Water(pond.Name, new DetailLevel(mesh, PondReach), fresh, new MeshCollider(surface) { IsLiquid = true });
        }

        var running = new StreamMaterial { Water = palette.Shallows.Towards(ground.Record.Sky.Overhead, 0.5f) };
        foreach (Mesh mesh in _streams)
            yield return new SceneObject("Stream", new MeshView(mesh) { Material = running, CastsShadow = false });
    }

    private static SceneObject Water(string name, DetailLevel mesh, Material material, Collider surface) =>
        new(name, new MeshView(mesh) { Material = material, CastsShadow = false }, surface) { Layer = Layers.Water };
}
