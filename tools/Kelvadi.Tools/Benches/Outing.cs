using Kelvadi.Content;

namespace Kelvadi.Tools.Benches;

/// <summary>A visit to the hunting island on a stepped clock, with a <see cref="Hunter"/> at the keys.</summary>
internal sealed class Outing : IDisposable
{
    public const int FramesASecond = 60;

    private readonly SteppedClock _clock = new(DateTime.UnixEpoch.AddYears(55));

    /// <param name="cubs">With any, the mate comes along too.</param>
    public Outing(DebugLog log, IRenderer? renderer = null, int cubs = 0)
    {
        World = new World(new WorldOptions { Log = log, Clock = _clock }) { Renderer = renderer };
        Hunter = new Hunter(World);
        KelvadiGame.Install(World);

        // The cubs' records outlive a world, so those of an earlier outing have to go.
        RpgDataUtils.DeleteAll();
        RpgData.FindMate = cubs > 0;
        for (int i = 0; i < cubs; i++)
            CubSystem.AddCub("Cub " + i, isBoy: true);

        World.Scenes.LoadInBackground(CoreConfig.GAME_SCENE)!.BlockUntilReady();
        for (int frame = 0; frame < FramesASecond; frame++)
            RunFrame();
    }

    public World World { get; }

    public Hunter Hunter { get; }

    public void RunFrame()
    {
        _clock.Now += TimeSpan.FromSeconds(1.0 / FramesASecond);
        World.RunFrame(1f / FramesASecond);
    }

    public void Dispose() => World.Dispose();
}
