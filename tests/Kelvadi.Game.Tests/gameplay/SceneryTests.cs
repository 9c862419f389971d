/*
 * Checks pieces of scenery that move or change by themselves: a moving platform, a batched group
 * of meshes, a walker on a slope and a fading picture. Each test builds a small scene from bare
 * components, lets frames or seconds pass and compares positions, directions or visibility with
 * values worked out by hand.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class SceneryTests : GameTest
{
    [Fact]
    public void A_platform_travels_one_leg_for_each_toggle_and_starts_afresh_when_enabled_again() => Run(game =>
    {
        var mover = new PlatformMover
        {
            targetTransform = new SceneObject("Top") { LocalPosition = Vector3.Up * 10f },
            details =
            {
                start = { toggleOnly = true, easingToNextTarget = MoverDetailsEasingType.Linear },
                target = { toggleOnly = true },
                spin = { isSpinToTarget = true, spinRevolutions = 0.25f },
            },
        };
        SceneObject platform = new SceneObject("Lift", mover).Spawn();
        // With toggleOnly set, waiting alone must not set the platform off.
        Expect(after: 3f, height: 0f, yaw: 0f);

        mover.Toggle();
        // The leg takes one second and is linear, so half of it gives 5 of 10 up and 45 of the 90
        // degrees in a quarter turn.
        Expect(after: 0.5f, height: 5f, yaw: 45f);
        mover.IsEnabled = false;
        mover.IsEnabled = true;
        // Enabling again puts the platform back at its start and forgets the leg it was on, so it
        // waits for a new toggle.
        Expect(after: 1f, height: 0f, yaw: 0f);

        mover.Toggle();
        Expect(after: 0.5f, height: 5f, yaw: 45f);
        Expect(after: 3f, height: 10f, yaw: 90f);
        mover.Toggle();
        // The way back is not linear: after 0.6 seconds the height has covered seven eighths of
        // its 10, but the yaw only one eighth of its 90 degrees.
        Expect(after: 0.6f, height: 1.25f, yaw: 78.75f);
        Expect(after: 3f, height: 0f, yaw: 0f);

        // Time passes before the check, so the waits of successive calls add up.
        void Expect(float after, float height, float yaw)
        {
            game.Seconds(after);
            Assert.Equal(height, platform.Position.Y, 0.01f);
            Assert.Equal(yaw, platform.Forward.Yaw, 0.1f);
        }
    });

    [Fact]
    public void A_batched_group_shows_its_meshes_where_they_stood() => Run(game =>
    {
        // A single vertex without indices is enough to follow one point through the batching.
        var dot = new Mesh(() => new MeshData([new Vertex(Vector3.Forward, Vector3.Up, 0)], []));
        var rock = new SceneObject("Rock", new MeshView(dot)) { LocalPosition = Vector3.Forward };
        SceneObject group = new SceneObject("Rocks", new MeshView(), new GroupBatcher())
        {
            LocalPosition = Vector3.Up,
            Forward = Vector3.Right,
            LocalScale = new Vector3(2f),
            Children = { rock },
        }.Spawn();

        game.Frames();

        // The vertex lies 1 ahead in a rock that is 1 ahead, so 2 in the group. Scaled by 2,
        // turned to the right and raised by 1, that is (4, 1, 0).
        Vector3 shown = group.ToWorld(Assert.Single(group.Get<MeshView>().Levels[0].Mesh.Value.Vertices).Position);
        Assert.Equal(0f, Vector3.Distance(new Vector3(4f, 1f, 0f), shown), 0.001f);
        // The source is switched off, or the rock would be drawn twice.
        Assert.False(rock.Get<MeshView>().IsEnabled);
    });

    [Fact]
    public void A_walker_is_snapped_onto_a_slope_and_tilted_to_it() => Run(game =>
    {
        new SceneObject("Hill", new TerrainCollider(HeightField.From(11, 1f, spot => spot.Y / 2f))).Spawn();
        var mover = new CapsuleMover { Center = Vector3.Up };
        var boar = new SceneObject("Boar", mover, new GroundSnap { controller = mover }, new TerrainOriented());
        // The ground is half as high as Z, so 2 at this spot, and the boar starts 1 above it.
        // Three frames are too short for a plain fall of that height.
        boar.Position = new Vector3(5f, 3f, 4f);
        boar.Spawn();

        game.Frames(3);

        Assert.Equal(2f, boar.Position.Y, 0.001f);
        Assert.Equal(0.5f, boar.Forward.Y / boar.Forward.Z, 0.001f);
    });

    [Fact]
    public void A_fading_picture_lasts_for_its_delay_and_its_fade() => Run(game =>
    {
        SceneObject stain = new SceneObject("Stain", new MeshView(), new FadeOut()).Spawn();

        // Just before the end the picture is faint but there; 0.15 seconds later its object must
        // be gone, not merely invisible.
        game.Seconds(5.8f);
        Assert.InRange(stain.Get<MeshView>().Tint.A, 0.001f, 0.05f);
        game.Seconds(0.15f);
        Assert.True(stain.IsDestroyed);
    });
}
