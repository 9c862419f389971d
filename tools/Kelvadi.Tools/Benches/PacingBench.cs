/*
 * Plays one outing with an automatic hunter and notes how much play has passed when each goal is
 * met. The goals share one frame counter and are measured in list order, so a figure counts from
 * the start of the outing and not from the goal before it.
 */
namespace Kelvadi.Tools.Benches;

/// <summary>Finds the seconds of play in which a plain new player reaches each of the early goals.</summary>
internal static class PacingBench
{
    private const int LongestPlay = 30 * 60;

    public static IEnumerable<Figure> Measure(DebugLog log)
    {
        using var outing = new Outing(log);
        RpgSystem progress = RpgPlayerController.Instance!.RPGSYS;
        int frames = 0;
        return
        [
            new("pace_first_kill_s", PlayUntil(() => outing.Hunter.Kills > 0)),
            new("pace_level_3_s", PlayUntil(() => progress.CurrentLevel >= 3)),
            new("pace_first_cub_s", PlayUntil(() => RpgData.CoinsAmount >= RpgData.PriceForCub)),
            new("pace_level_by_then", progress.CurrentLevel),
        ];

        double PlayUntil(Func<bool> isReached)
        {
            // A goal already met costs no frames. One never met stops at the cap and reports 1800,
            // and the later goals then report 1800 too.
            for (; !isReached() && frames < LongestPlay * Outing.FramesASecond; frames++)
            {
                outing.Hunter.Act();
                outing.RunFrame();
            }

            return frames / Outing.FramesASecond;
        }
    }
}
