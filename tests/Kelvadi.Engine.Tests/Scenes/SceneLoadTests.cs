namespace Kelvadi.Engine.Tests.Scenes;

public sealed class SceneLoadTests : WorldTest
{
    [Fact]
    public void A_background_load_reports_its_work_waits_to_be_released_and_spares_what_is_kept()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new Generated<object>(() => gate.Wait(TimeSpan.FromSeconds(30)));
        var art = new Generated<object>(() => "never needed without a window");
        World.Scenes.Define(new SceneDefinition("Island", () => []) { Groundwork = () => [slow], Artwork = () => [art] });
        SceneObject passing = new SceneObject("Passing").Spawn(), kept = new SceneObject("Kept").Spawn(passing);
        World.Scenes.KeepAcrossScenes(kept);

        SceneLoad load = World.Scenes.LoadInBackground("Island")!;
        load.MayActivate = false;
        RunFrames();
        Assert.Equal(0f, load.Progress);

        gate.Set();
        load.BlockUntilReady();
        RunFrames();
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, passing.IsDestroyed));

        load.MayActivate = true;
        RunFrames();
        Assert.Equal(("Island", true, true, false), (World.Scenes.Active.Name, passing.IsDestroyed, kept.IsActiveInScene, art.IsGenerated));
    }
}
