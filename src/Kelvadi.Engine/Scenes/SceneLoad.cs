using System.Collections.Concurrent;

namespace Kelvadi.Engine.Scenes;

/// <summary>A scene being prepared in the background. It replaces the loaded scenes once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while the scene is ready but held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly IGenerated[] _jobs;
    private readonly Task _preparation;
    private int _finishedJobs;

    /// <param name="givesBackLeftovers">Whether the scratch of making the content is given back before the scene may start.</param>
    internal SceneLoad(SceneDefinition definition, IGenerated[] jobs, DebugLog log, bool givesBackLeftovers = false)
    {
        Definition = definition;
        _jobs = jobs;

        // Jobs differ widely in length, so they are handed out one at a time.
        _preparation = Task.Run(() =>
        {
            long madeBefore = GC.GetTotalAllocatedBytes();
            Parallel.ForEach(
                Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => Prepare(job, log));

            if (givesBackLeftovers && GC.GetTotalAllocatedBytes() - madeBefore > Leftovers.WorthGivingBack)
                Leftovers.GiveBack();
        });
    }

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Some of the scene's content could not be made.</summary>
    public bool HasFailed { get; private set; }

    public float Progress => IsDone ? 1f : IsReady ? ReadyProgress : ReadyProgress * _finishedJobs / (_jobs.Length + 1);

    internal SceneDefinition Definition { get; }

    internal bool IsReady => _preparation.IsCompleted;

    /// <summary>For hosts with a stepped clock, where the number of frames must not depend on the machine's speed.</summary>
    public void BlockUntilReady() => _preparation.Wait();

    private void Prepare(IGenerated job, DebugLog log)
    {
        try
        {
            job.Generate();
        }
        catch (Exception exception)
        {
            HasFailed = true;
            log.Failure(Definition.Name, exception);
        }

        Interlocked.Increment(ref _finishedJobs);
    }
}
