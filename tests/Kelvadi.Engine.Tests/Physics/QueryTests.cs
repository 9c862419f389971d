/*
 * Checks ray casts and overlap queries against the collider shapes, with their layers and
 * triggers. Expected hits are worked out from the geometry the test lays out, or from the
 * terrain's own HeightAt. Objects are also moved between queries with no frame run, so a query
 * must see the scene as it stands at the call.
 */
namespace Kelvadi.Engine.Tests.Physics;

public sealed class QueryTests : GroundTest
{
    [Fact]
    public void Rays_meet_the_terrain_where_its_height_says_even_on_its_seams()
    {
        TerrainCollider ground = Ground(spot => 0.6f * MathF.Sin(spot.X * 0.7f) * MathF.Cos(spot.Y * 0.9f));
        for (int i = 0; i < 3000; i++)
        {
            // X runs from -30 to 30 and Z from -25 to 24. Even rounds keep whole numbers, which
            // fall on the lines between height samples, and odd ones are scaled by 0.937 to land
            // off them.
            Vector3 aim = new Vector3(i % 61 - 30, 0f, i / 61 - 25) * (i % 2 == 0 ? 1f : 0.937f);
            aim.Y = ground.HeightAt(aim);
            // Every third ray drops straight down from 300. The others start 36 above and at most
            // about 32 to the side, steeper than any slope here, so nothing is met before the aim.
            Vector3 origin = aim + (i % 3 == 0 ? Vector3.Up * 300f : new Vector3(i % 7 - 3, 4f, i % 5 - 2) * 9f);
            var ray = new Ray(origin, (aim - origin).Normalized);

            Assert.True(World.Physics.Cast(ray, float.PositiveInfinity, LayerMask.All, out RayHit hit));
            AssertNear(aim, hit.Point);
        }
    }

    /// <summary>
    /// The parent ends up 30 away at twice the size, facing along the ray. The box then reaches 2
    /// towards the origin, the sphere and the upright capsule 1, the lying capsule 3 and the flat
    /// mesh 0, which gives the distances.
    /// </summary>
    [Theory]
    [InlineData("box", 28f)]
    [InlineData("sphere", 29f)]
    [InlineData("upright", 29f)]
    [InlineData("lying", 27f)]
    [InlineData("mesh", 30f)]
    public void A_collider_follows_its_parent_and_is_hit_on_its_surface(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Size = new Vector3(1f, 1f, 2f) },
            "sphere" => new SphereCollider(),
            "mesh" => new MeshCollider(Panel()),
            _ => new CapsuleCollider { Length = 3f, IsLying = shape == "lying" },
        };
        SceneObject parent = new SceneObject("Parent") { Children = { new SceneObject("Shape", collider) } }.Spawn();
        var ray = new Ray(Vector3.Up * 9f, Vector3.Right);
        // Before the move the shape is at the origin, 9 below the ray.
        Assert.False(World.Physics.Cast(ray, 100f, LayerMask.All, out _));

        (parent.Position, parent.Forward, parent.LocalScale) = (new Vector3(30f, 9f, 0f), Vector3.Right, new Vector3(2f));

        Assert.True(World.Physics.Cast(ray, 100f, LayerMask.All, out RayHit hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        AssertNear(-Vector3.Right, hit.Normal);
        Assert.False(World.Physics.Cast(ray, distance - 0.1f, LayerMask.All, out _));
        // This ray starts 0.1 beyond the centre, inside the solid shapes and behind the mesh, and
        // must not hit the shape from there.
        Assert.False(World.Physics.Cast(ray with { Origin = ray.At(30.1f) }, 100f, LayerMask.All, out _));
    }

    [Fact]
    public void Queries_keep_to_their_layers_and_rays_pass_triggers_unless_asked()
    {
        SceneObject zone = Put(Vector3.Forward * 2f, new SphereCollider { IsTrigger = true });
        SceneObject rock = Put(Vector3.Forward * 4f, new SphereCollider());
        SceneObject water = Put(Vector3.Forward * 6f, new BoxCollider { IsLiquid = true });
        water.Layer = 2;
        List<Collider> found = [];

        Assert.Same(zone, First(LayerMask.All, hitsTriggers: true));
        Assert.Same(rock, First(LayerMask.All, hitsTriggers: false));
        Assert.Same(water, First(LayerMask.Of(2), hitsTriggers: false));
        // The sphere reaches both the rock and the water, so only the mask keeps the water out.
        World.Physics.Overlap(Vector3.Forward * 5f, 1f, LayerMask.AllBut(2), found);
        Assert.Equal(rock, Assert.Single(found).Object);
        // The centres are 0.9 apart on two axes, about 1.27 in all, while the radii add up to 1.
        // The bounding boxes overlap but the spheres do not. The rock from the last query must
        // also be gone from the list.
        World.Physics.Overlap(new Vector3(0.9f, 0f, 4.9f), 0.5f, LayerMask.All, found);
        Assert.Empty(found);

        SceneObject? First(LayerMask layers, bool hitsTriggers) =>
            World.Physics.Cast(new Ray(default, Vector3.Forward), 9f, layers, out RayHit hit, hitsTriggers) ? hit.Object : null;
    }
}
