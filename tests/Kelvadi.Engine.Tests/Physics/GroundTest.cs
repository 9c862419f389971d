/*
 * Lays out ground, obstacles and movers for the physics and navigation tests. Put spawns an object
 * from components, and the other helpers that make scene objects go through it, so what they
 * return is already in the world. Boxes and trunks are centred on height 0, which sinks their
 * lower half into level ground.
 */
namespace Kelvadi.Engine.Tests.Physics;

/// <summary>A world with the means to lay out ground and things on it.</summary>
public abstract class GroundTest : WorldTest
{
    protected static SceneObject Put(Vector3 position, params ReadOnlySpan<Component> components) =>
        new SceneObject("Thing", components) { LocalPosition = position }.Spawn();

    /// <summary>Ground from -40 to 40 each way.</summary>
    protected static TerrainCollider Ground(Func<Vector2, float>? heightAt = null)
    {
        var corner = new Vector2(-40f);
        // 41 heights 2 apart span 80. The field counts from its own corner, so the corner is added
        // to hand heightAt world X and Z. It is asked only at these points, so finer detail in the
        // function is lost.
        var ground = new TerrainCollider(HeightField.From(41, 2f, spot => heightAt?.Invoke(corner + spot) ?? 0f));
        Put(corner.AtHeight(0f), ground);
        return ground;
    }

    /// <summary>
    /// Half of the height of 6 is above level ground, and length runs along X until yaw turns it.
    /// </summary>
    protected static SceneObject Wall(float x, float z, float length, float yaw = 0f, float thickness = 0.1f)
    {
        SceneObject wall = Put(new Vector3(x, 0f, z), new BoxCollider { Size = new Vector3(length, 6f, thickness) });
        wall.Turn(yaw);
        return wall;
    }

    protected static SceneObject Trunk(float x, float z) =>
        Put(new Vector3(x, 0f, z), new CapsuleCollider { Radius = 0.6f, Length = 8f });

    /// <summary>
    /// The underside is at 0.5 - 0.35 = 0.15, and the ends reach 0.75 forward and back.
    /// </summary>
    protected static CapsuleCollider Torso() =>
        new() { Center = Vector3.Up * 0.5f, Radius = 0.35f, Length = 1.5f, IsLying = true };

    /// <summary>
    /// Standing upright, 1 long about a centre at 0.5, it reaches from its position up to 1.
    /// </summary>
    protected static CapsuleMover Creature(Vector3 position) =>
        Put(position, new CapsuleMover { Center = Vector3.Up * 0.5f, Radius = 0.4f, Length = 1f }).Get<CapsuleMover>();

    /// <summary>
    /// Height is frozen, so this body does not fall until a test changes its constraints.
    /// </summary>
    protected static Body Player(Vector3 position) =>
        Put(position, new Body { Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY }, Torso()).Get<Body>();

    /// <summary>An upright square that faces south, as a mesh.</summary>
    protected static Mesh Panel() => new(() => new MeshData(
        [.. new Vector2[] { new(-3f, -3f), new(-3f, 3f), new(3f, 3f), new(3f, -3f) }
            .Select(p => new Vertex(new Vector3(p, 0f), default, 0))],
        [0, 1, 2, 0, 2, 3]));

    /// <summary>
    /// A distance equal to the limit passes, and a position that is not a number fails, since the
    /// comparison is then false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
