/*
 * Checks what a DrawList gathers for a camera: which mesh is chosen, what is left out, and in what
 * order the rest is drawn. The constructor spawns a camera that each test looks through. Tests
 * place objects, call Gather, which builds a fresh Viewpoint from the camera as it then stands,
 * and read the solid and see-through lists. Shown reduces the solid list to a word for the tests
 * that place a single model.
 */
namespace Kelvadi.Engine.Tests.Drawing;

public sealed class CullingTests : WorldTest
{
    /// <summary>
    /// Two separate meshes of the same shape, so that Shown can tell by identity which one was
    /// picked.
    /// </summary>
    private static readonly Mesh Fine = Disc();
    private static readonly Mesh Coarse = Disc();

    private readonly Camera _camera = new();
    private readonly DrawList _list = new();

    public CullingTests() => new SceneObject("Camera", _camera).Spawn();

    /// <summary>
    /// At depth 5 the view reaches 5 to each side, so a centre at 5.5 is outside while part of the
    /// disc is still seen, and at 7 nothing is. A stretch of 2 makes distance 15 count as 7.5,
    /// which is within the fine mesh's reach of 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0, 1f, "fine")]
    [InlineData(0f, 15f, 0, 1f, "coarse")]
    [InlineData(0f, 15f, 0, 2f, "fine")]
    [InlineData(0f, 45f, 0, 1f, "none")]
    [InlineData(0f, -5f, 0, 1f, "none")]
    [InlineData(5.5f, 5f, 0, 1f, "fine")]
    [InlineData(7f, 5f, 0, 1f, "none")]
    [InlineData(0f, 5f, 1, 1f, "none")]
    [InlineData(0f, 5f, 2, 1f, "fine")]
    [InlineData(0f, 15f, 2, 1f, "none")]
    public void A_model_is_drawn_by_its_distance_its_layer_and_whether_any_of_it_is_in_view(
        float x, float z, int layer, float stretch, string expected)
    {
        // Layer 1 is hidden altogether, and layer 2 is cut off at 8, so there a model at 5 is
        // drawn and one at 15 is not, though its coarse mesh reaches 40.
        _camera.Sees = LayerMask.AllBut(1);
        _camera.LayerDistances[2] = 8f;
        var model = new MeshView(new(Fine, 10f), new(Coarse, 40f));
        new SceneObject("Model", model) { Position = new(x, 0f, z), Layer = layer }.Spawn();

        Gather(stretch);

        Assert.Equal(expected, Shown());
    }

    /// <summary>
    /// At 5 the fine mesh is due and one step coarser is taken. At 15 the coarsest is already due
    /// and stays. At 45 the model is past the reach of 40, and coarsening must not bring it back.
    /// </summary>
    [Theory]
    [InlineData(5f, "coarse")]
    [InlineData(15f, "coarse")]
    [InlineData(45f, "none")]
    public void A_coarsened_view_takes_the_next_coarser_mesh_but_draws_nothing_beyond_the_last_reach(float z, string expected)
    {
        var model = new MeshView(new(Fine, 10f), new(Coarse, 40f));
        new SceneObject("Model", model) { Position = new(0f, 0f, z) }.Spawn();

        _list.Gather(World.Stage.Drawables, View(1f) with { Coarsening = 1 });

        Assert.Equal(expected, Shown());
    }

    [Fact]
    public void Solid_things_come_nearest_first_and_see_through_things_farthest_first_with_water_below_them_all()
    {
        Place("far", 20f, new MeshView(Fine));
        Place("near", 5f, new MeshView(Fine));
        Place("fading near", 6f, new MeshView(Fine) { Tint = Color.White with { A = 0.5f } });
        Place("fading far", 30f, new MeshView(Fine) { Tint = Color.White with { A = 0.5f } });
        Place("water", 2f, new MeshView(Fine) { Material = new WaterMaterial() });

        Gather();

        Assert.Equal(["near", "far"], _list.Solid.ToArray().Select(item => item.Owner.Object.Name));
        // The water is nearest of all at 2, yet comes first. The others follow by falling
        // distance, 30 before 6, so that nearer ones blend over farther ones.
        Assert.Equal(["water", "fading far", "fading near"], _list.SeeThrough.ToArray().Select(item => item.Owner.Object.Name));
    }

    [Fact]
    public void A_copy_shrinks_to_nothing_before_it_drops_out_of_a_field()
    {
        // The copies stand 0.1 apart, so each position is unique and can serve as a key for
        // following a copy from frame to frame.
        Instance[] row = [.. Enumerable.Range(0, 9).Select(i => new Instance(new(0.1f * i, 0f, 5f), 1f, Quaternion.Identity, 0))];
        Place("Field", 0f, new InstanceField(new(() => row), new(Fine, 10f), new(Coarse, 40f)));
        var sizes = row.ToDictionary(copy => copy.Position, copy => copy.Scale);

        // The camera backs away from the copies at depth 5 until they are over 44 away, past the
        // last reach of 40.
        for (float z = 0f; z > -40f; z -= 0.25f)
        {
            _camera.Object.Position = new Vector3(0f, 0f, z);
            Gather();
            Instance[] shown = [.. _list.Solid.ToArray().SelectMany(item => _list.CopiesOf(item).ToArray())];
            foreach (Instance copy in row)
            {
                // A copy that is not listed yields a default Instance with scale 0, so dropping
                // out counts as shrinking to 0. A copy listed twice, for instance under both
                // meshes, would throw.
                float size = shown.SingleOrDefault(seen => seen.Position == copy.Position).Scale;
                // From one step to the next a copy may lose at most 0.05 of its size and may never
                // grow, also where the meshes change over at 10.
                Assert.InRange(sizes[copy.Position] - size, 0f, 0.05f);
                sizes[copy.Position] = size;
            }
        }

        Assert.All(sizes.Values, size => Assert.Equal(0f, size));
    }

    [Fact]
    public void A_blob_shadow_lies_along_the_slope_below_a_jumping_animal_unless_there_is_a_shadow_map()
    {
        // The height at X = 4 is 0.5 × 4 - 3 = -1, two below the animal. A slope of 0.5 along X
        // has its normal along (-0.5, 1, 0), which the patch must face.
        new SceneObject("Slope", new TerrainCollider(HeightField.From(21, 1f, spot => 0.5f * spot.X - 3f))).Spawn();
        new SceneObject("Animal", new BlobShadow { Ground = LayerMask.All }) { Position = new Vector3(4f, 1f, 12f) }.Spawn();

        Gather();
        Instance patch = _list.CopiesOf(_list.SeeThrough[0])[0];
        Assert.InRange(Vector3.Distance(patch.Position, new Vector3(4f, -1f, 12f)), 0f, 0.2f);
        Assert.InRange((patch.Rotation * -Vector3.Forward).AngleTo(new Vector3(-0.5f, 1f, 0f)), 0f, 1f);

        _list.Gather(World.Stage.Drawables, View(1f) with { HasShadowMap = true });
        Assert.True(_list.SeeThrough.IsEmpty);
    }

    /// <summary>
    /// Only a list of exactly one item gives a mesh name, so two items would also read as "none".
    /// </summary>
    private string Shown() => _list.Solid is [DrawItem item] ? item.Mesh == Fine.Value ? "fine" : "coarse" : "none";

    private static Mesh Disc() => new(() => FlatShapes.SoftDisc(core: 0.5f, sectors: 8));

    private static void Place(string name, float z, Drawable drawable) =>
        new SceneObject(name, drawable) { Position = new(0f, 0f, z) }.Spawn();

    private void Gather(float stretch = 1f) => _list.Gather(World.Stage.Drawables, View(stretch));

    private Viewpoint View(float stretch)
    {
        // With 90 degrees and an aspect of 1 the view is as wide to each side as it is deep, which
        // the distances in the test data rely on.
        _camera.FieldOfView = 90f;
        return new Viewpoint(_camera, new Frustum(_camera.ToClip(aspect: 1f)), stretch);
    }
}
