/*
 * Sets the target frame rate on creation and applies the stored quality level on start.
 * LoadingSceneController also calls Apply before a load; an undefined level is logged and changes
 * nothing.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Sets the frame rate and applies the stored quality level.</summary>
public sealed class QualityController : Component
{
    private const int FrameRate = 60;

    /// <summary>
    /// Apply casts these to Quality by number, so the values must line up with that enum.
    /// </summary>
    public enum LevelOfQuality
    {
        LOW,
        MID,
        HIGH,
    }

    public static void Apply(LevelOfQuality level)
    {
        if (Enum.IsDefined(level))
            World.Stage.Quality = (Quality)level;
        else
            World.Log.Error("No such LeveOfQuality");
    }

    protected override void WhenCreated() => World.Application.TargetFrameRate = FrameRate;

    protected override void WhenStarted() => Apply(RpgData.QualityLevel);
}
