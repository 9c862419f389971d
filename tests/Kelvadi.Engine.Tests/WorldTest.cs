namespace Kelvadi.Engine.Tests;

/// <summary>Gives each test a world of its own. An error line that the test has not taken from <see cref="Errors"/> fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameLength = 1f / 60f;

    protected WorldTest()
    {
        World = new World(new WorldOptions());
        World.Log.Written += (severity, line) =>
        {
            if (severity == Severity.Error)
                Errors.Enqueue(line);
        };
    }

    protected World World { get; }

    protected Queue<string> Errors { get; } = new();

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame(FrameLength);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameLength));
}
