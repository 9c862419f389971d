using System.Runtime;

namespace Kelvadi.Engine.Scenes;

/// <summary>
/// What a scene change leaves behind: the last scene's objects, and the scratch of making the next one's content. Most of it
/// has outlived a young collection or two, so only a full one gives it back, and without that the next scene's content is
/// heaped on top of it. A full collection takes a moment, which behind the loading screen no one notices.
/// </summary>
internal static class Leftovers
{
    /// <summary>So much made since the last full collection is worth one.</summary>
    public const long WorthGivingBack = 32L << 20;

    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
