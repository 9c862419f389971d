/*
 * Checks loading scenes in the background and describing them on demand. A load is held back in
 * two ways: by groundwork that waits on a gate, and by MayActivate, which keeps a finished load
 * from replacing the active scene.
 */
namespace Kelvadi.Engine.Tests.Scenes;

public sealed class SceneLoadTests : WorldTest
{
    [Fact]
    public void A_background_load_reports_its_work_waits_to_be_released_and_spares_what_is_kept()
    {
        using var gate = new ManualResetEventSlim();
        // The time limit keeps a failed test from leaving this work blocked for good.
        var slow = new Generated<object>(() => gate.Wait(TimeSpan.FromSeconds(30)));
        var art = new Generated<object>(() => "never needed without a window");
        World.Scenes.Define(new SceneDefinition("Island", () => []) { Groundwork = () => [slow], Artwork = () => [art] });
        // Kept starts as a child of passing, so it survives only if keeping it also frees it from
        // its parent's fate.
        SceneObject passing = new SceneObject("Passing").Spawn(), kept = new SceneObject("Kept").Spawn(passing);
        World.Scenes.KeepAcrossScenes(kept);

        SceneLoad load = World.Scenes.LoadInBackground("Island")!;
        load.MayActivate = false;
        RunFrames();
        Assert.Equal(0f, load.Progress);

        // The gate must open before BlockUntilReady, which would otherwise sit out the
        // groundwork's wait.
        gate.Set();
        load.BlockUntilReady();
        RunFrames();
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, passing.IsDestroyed));

        load.MayActivate = true;
        RunFrames();
        Assert.Equal(("Island", true, true, false), (World.Scenes.Active.Name, passing.IsDestroyed, kept.IsActiveInScene, art.IsGenerated));
    }

    [Fact]
    public void A_scene_named_ahead_is_described_once_when_first_loaded_and_only_under_its_own_name()
    {
        int described = 0;
        World.Scenes.Define("Island", () =>
        {
            described++;
            return new SceneDefinition("Island", () => []);
        });
        World.Scenes.Define("Misnamed", () => new SceneDefinition("Other", () => []));
        Assert.Equal(0, described);

        for (int visit = 0; visit < 2; visit++)
        {
            World.Scenes.LoadInBackground("Island")!.BlockUntilReady();
            RunFrames();
        }

        // Two visits, yet the description ran once: the second load reuses it.
        Assert.Equal((1, "Island"), (described, World.Scenes.Active.Name));
        Assert.Throws<InvalidOperationException>(() => World.Scenes.LoadInBackground("Misnamed"));
    }
}
