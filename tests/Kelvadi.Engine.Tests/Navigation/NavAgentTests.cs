/*
 * Walks agents across laid-out ground and checks the way they take, where they wait and where they
 * stop. Each test lays the ground and obstacles first, then spawns agents through Agent with their
 * destination already set, and steps the world. Most walks lead between South and North, 20 apart
 * on either side of the middle, so whatever stands near the origin is in the way.
 */
using Kelvadi.Engine.Tests.Physics;

namespace Kelvadi.Engine.Tests.Navigation;

public sealed class NavAgentTests : GroundTest
{
    private static readonly Vector3 South = new(0.2f, 0f, -10f);
    private static readonly Vector3 North = new(0.2f, 0f, 10f);

    [Fact]
    public void It_takes_a_taut_way_round_a_wall_without_touching_it()
    {
        Ground();
        Collider wall = Wall(0f, 0f, 12f, 10f).Get<Collider>();
        NavAgent agent = Agent(South, North);
        List<Collider> touched = [];

        // The straight line is 20 long but the wall, 12 long and turned by 10, crosses it. Going
        // round an end takes about 23, and the rest up to 26 is room for clearance.
        Assert.InRange(agent.RemainingDistance, 23f, 26f);
        for (int frame = 0; frame < 600; frame++)
        {
            RunFrames();
            // A small sphere at the agent's own position must not reach the wall in any frame.
            World.Physics.Overlap(agent.Object.Position, 0.1f, LayerMask.All, touched);
            Assert.DoesNotContain(wall, touched);
        }

        AssertNear(North, agent.Object.Position);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    [Fact]
    public void It_waits_at_a_wall_that_appears_and_goes_on_when_that_is_gone()
    {
        Ground();
        NavAgent agent = Agent(South, North);
        RunSeconds(1f);

        // The wall is 90 long on ground 80 wide, so there is no way round and the agent has to
        // wait on its near side.
        SceneObject wall = Wall(0f, 0f, 90f);
        RunSeconds(6f);
        Assert.InRange(agent.Object.Position.Z, -2f, -0.5f);

        wall.IsActive = false;
        RunSeconds(6f);
        AssertNear(North, agent.Object.Position);
    }

    [Fact]
    public void It_crosses_water_by_a_bridge_once_that_area_is_allowed()
    {
        // A trench along X: level from 6 outwards and 3 deep in the middle. The water's top lies
        // at -0.5, so it meets the ground at a distance of 5.
        Ground(spot => MathF.Min(0f, (MathF.Abs(spot.Y) - 6f) / 2f));
        Put(Vector3.Down, new BoxCollider { IsLiquid = true, Size = new Vector3(90f, 1f, 90f) });
        // The bridge is 13 long, reaching 6.5 each way and so past the trench's edges at 6. Its
        // top is at 0.2.
        Put(Vector3.Right * 8f,
            new BoxCollider { IsWalkway = true, Size = new Vector3(3f, 0.4f, 13f) },
            new NavArea { Mask = 8, Size = new Vector3(4f, 2f, 13f) });
        NavAgent agent = Agent(South, North);
        RunSeconds(5f);
        // Without the area bit the bridge is closed, so the agent stops near the water's edge at
        // -5.
        Assert.InRange(agent.Object.Position.Z, -6f, -3f);

        agent.AreaMask |= 8;
        for (int frame = 0; frame < 900; frame++)
        {
            RunFrames();
            // Within 3 of the middle the agent must stand at 0.2, the top of the bridge, which
            // shows that it neither wades nor sinks.
            if (MathF.Abs(agent.Object.Position.Z) < 3f)
                Assert.Equal(0.2f, agent.Object.Position.Y, 0.001f);
        }

        AssertNear(North, agent.Object.Position);
    }

    [Fact]
    public void Agents_pass_each_other_and_a_sleeper_without_overlapping()
    {
        Ground();
        // The third has no destination and stands at Z = -5, in the path of the other two.
        NavAgent[] agents = [Agent(South, North), Agent(North, South), Agent(South / 2f, null)];
        for (int frame = 0; frame < 600; frame++)
        {
            RunFrames();
            // With three agents, pairing each with the next covers every pair.
            for (int i = 0; i < agents.Length; i++)
                Assert.True(Vector3.Distance(agents[i].Object.Position, agents[(i + 1) % agents.Length].Object.Position) > 0.75f);
        }

        AssertNear(North, agents[0].Object.Position);
        AssertNear(South, agents[1].Object.Position);
        // The sleeper must be at its old place in the end, even if others passed close by.
        AssertNear(South / 2f, agents[2].Object.Position);
    }

    [Fact]
    public void Put_down_against_a_trunk_it_stays_while_stopped_and_then_finds_its_way()
    {
        Ground();
        Trunk(20f, 0f);
        NavAgent agent = Agent(South, North);
        agent.StoppingDistance = 2f;
        RunSeconds(1f);

        // This is about 0.73 from the trunk's axis and so only 0.13 from its surface of radius
        // 0.6.
        var spot = new Vector3(20.7f, 0f, -0.2f);
        (agent.Object.Position, agent.IsStopped) = (spot, true);
        RunSeconds(1f);
        AssertNear(spot, agent.Object.Position);

        agent.IsStopped = false;
        RunSeconds(10f);
        // It halts on coming within the stopping distance of 2, not at the destination itself.
        Assert.InRange(Vector3.Distance(North, agent.Object.Position), 1.9f, 2f);
    }

    private static NavAgent Agent(Vector3 from, Vector3? to) => Put(from, new NavAgent { Destination = to }).Get<NavAgent>();
}
