namespace Kelvadi.Game.Tests.Harness;

/// <summary>
/// A test of the real game, without a window. Each call of <see cref="Play"/> or <see cref="Run"/> is a run of its own,
/// with fresh statics, so calling again is restarting the game: same data folder, same clock.
/// Touch game types only inside a script; numbers, texts and enumerations that it captures are carried in and out.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("kelvadi-").FullName;

    /// <summary>Moves with the frames. Set it to let time pass between runs.</summary>
    protected SteppedClock Clock { get; } = new(new DateTime(2030, 6, 1, 9, 0, 0));

    protected string Language { get; set; } = "en";

    protected ulong Seed { get; set; } = 1;

    /// <summary>Nothing can listen on port 0, so by default a run never meets a server that happens to be up.</summary>
    protected string ServerAddress { get; set; } = "http://127.0.0.1:0";

    private Settings RunSettings => Settings.Load().With(Settings.Server, ServerAddress);

    public virtual void Dispose() => Directory.Delete(DataFolder, recursive: true);

    /// <summary>Starts the game as a player does; the script begins in the loading scene.</summary>
    protected void Play(Action<GameRun> script) => IsolatedRun.Execute(Options(), startsGame: true, script);

    /// <summary>Gives the script a world with the game's content and services, and an empty scene.</summary>
    protected void Run(Action<GameRun> script) => IsolatedRun.Execute(Options(), startsGame: false, script);

    private WorldOptions Options() =>
        new() { DataFolder = DataFolder, Clock = Clock, Language = Language, Seed = Seed, Settings = RunSettings };
}
