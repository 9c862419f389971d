/*
 * Makes one page for each quality level, with a shot for each stop of Procession, so that the
 * pictures show what the bench scene draws.
 */
using Kelvadi.Tools.Benches;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>What the frame bench draws at each stop of its route.</summary>
internal sealed class BenchPages : IChapter
{
    public IEnumerable<Page> Pages => Enum.GetValues<Quality>().Select(quality =>
        new Page($"bench-route-{quality.ToString().ToLowerInvariant()}", studio =>
        {
            (studio.Quality, studio.Columns) = (quality, 3);
            studio.Resize(640, 360);
            // The scene belongs to the tools, so it must be defined before it can be opened by
            // name.
            studio.World.Scenes.Define(Procession.Scene);
            studio.Open(Procession.Scene.Name);
            for (int stop = 0; stop < Procession.StopCount; stop++)
            {
                studio.World.Scenes.Find<Procession>()!.StartFrom(stop);
                // The formation trots on for about one unit before the shot.
                studio.Run(0.3f);
                studio.Shoot();
            }
        }));
}
