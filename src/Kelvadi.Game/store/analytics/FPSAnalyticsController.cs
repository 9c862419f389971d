/*
 * Counts frames from five seconds after creation and, when the component is disabled, divides them
 * by the seconds counted.
 */
namespace Kelvadi.Game.Store;

/// <summary>Reports a scene's average frame rate when it ends, leaving out its first seconds.</summary>
public sealed class FPSAnalyticsController : Component
{
    private const float Delay = 5f;

    private int _framesCount;
    private bool _sceneInited;
    private double _loadedAt;

    protected override void WhenCreated()
    {
        _loadedAt = Time.Elapsed;
        After(Delay, () => _sceneInited = true);
    }

    protected override void EveryFrame()
    {
        if (_sceneInited)
            _framesCount++;
    }

    protected override void WhenDisabled()
    {
        // The frames of the delay were not counted, so its time is taken off too: 3600 frames in a
        // scene of 65 seconds give 3600 / 60 = 60. A scene that ends within the delay gives zero
        // or less and reports nothing, which also avoids dividing by zero.
        double counted = Time.Elapsed - _loadedAt - Delay;
        if (counted > 0)
            AnalyticsController.AverageSceneFps(LoadingSceneController.CurrentSceneName, RpgData.QualityLevel, (int)(_framesCount / counted));
    }
}
