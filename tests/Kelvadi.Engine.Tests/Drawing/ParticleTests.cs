/*
 * Checks the lifetime and memory use of particle effects. Emitters are spawned beside a
 * FleetingEffect, which destroys the object once they have run out, and the tests step the world
 * and read the particle counts.
 */
namespace Kelvadi.Engine.Tests.Drawing;

public sealed class ParticleTests : WorldTest
{
    /// <summary>
    /// Building this mesh throws, so the tests also fail if emitting ever asks for its shape.
    /// </summary>
    private static readonly Mesh Shape = new(() => throw new InvalidOperationException("Nothing is drawn without a renderer."));

    [Fact]
    public void An_effect_removes_itself_when_its_last_particle_is_gone_and_waits_out_a_pause()
    {
        var burst = new ParticleEmitter(Shape, new ParticleStyle { Burst = 6, Life = 0.3f, Variety = 0f });
        var stream = new ParticleEmitter(Shape, new ParticleStyle { Rate = 10f, Duration = 1.05f, Life = 0.5f, Variety = 0f });
        SceneObject effect = new SceneObject("Effect", new FleetingEffect(), burst, stream).Spawn();

        RunFrames();
        World.Time.Scale = 0f;
        RunSeconds(5f);
        // One frame releases the whole burst but is too short for the stream, which emits every
        // 0.1 seconds. Five seconds at scale 0 would outlast both if they counted.
        Assert.Equal((6, 0), (burst.Count, stream.Count));

        World.Time.Scale = 1f;
        RunSeconds(1.4f);
        // The stream's last particle comes at 1.0 and lives until 1.5, so at about 1.4 it is the
        // only one left, and 0.2 later the effect is gone.
        Assert.Equal((0, 1, false), (burst.Count, stream.Count, effect.IsDestroyed));

        RunSeconds(0.2f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void An_endless_emitter_holds_its_number_without_allocating()
    {
        var emitter = new ParticleEmitter(Shape, new ParticleStyle { Rate = 100f, Life = 1f, Variety = 0f, Orbit = 90f });
        new SceneObject("Effect", new FleetingEffect(), emitter).Spawn();
        RunSeconds(2f);

        // The runtime may compile a method anew on this thread at any call, so a clean run out of three is the proof.
        Assert.Contains(0L, Enumerable.Range(0, 3).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunSeconds(2f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
        // 100 a second, each living one second, keeps about 100 alive.
        Assert.InRange(emitter.Count, 98, 101);
    }
}
