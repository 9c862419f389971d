/*
 * Poses a cub and moves it in and out of care. The short methods set the state for the animation,
 * while PlayWithCub begins or ends a session: it switches the camera at once, and ConfigCub swaps
 * the model and places the cub a frame's end later.
 */
namespace Kelvadi.Game.Family;

public sealed partial class CubController
{
    public required LodGroup LowPolyLOD, HighPolyLOD;
    public required SceneObject PlayCamera, FeedCamera, TreatCamera;

    private int _exitEndJoyID;

    public event Action<LodGroup>? OnLodGroupChanged;

    /// <summary>The cub is held at the feeding point.</summary>
    public bool InteractWithCub { get; set; }

    public void OpenMouse() => _aiState = CubeState.OPEN_MOUSE;

    public void Chew() => _aiState = CubeState.CHEW;

    public void Joy() => _aiState = CubeState.JOY;

    /// <param name="endjoy">The cub has had its fill, and hops.</param>
    public void EndJoy(bool endjoy) => (_exitEndJoyID, _aiState) = (endjoy ? 1 : 0, CubeState.END_JOY);

    public void PlayWithCub(bool state, CubesInteraction interaction)
    {
        // A placement still pending from an earlier call would otherwise undo this one.
        StopRoutines();
        Run(ConfigCub(state));
        TurnCamera(state, interaction);
        if (state)
            Idle();
    }

    private IEnumerator<Wait> ConfigCub(bool isInteracting)
    {
        // Done while the animator still targets the model being left.
        _animator.Rewind();
        ChangeLOD(isInteracting);
        yield return Wait.EndOfFrame;
        PlaceCub(isInteracting);
    }

    private void TurnCamera(bool state, CubesInteraction interaction)
    {
        SceneObject camera = interaction switch
        {
            CubesInteraction.PLAY => PlayCamera,
            CubesInteraction.FEED => FeedCamera,
            _ => TreatCamera,
        };
        // Ending a session needs the interaction it began with, or its camera stays on.
        camera.IsActive = state;
    }

    private void PlaceCub(bool state)
    {
        // The agent is off while the cub is placed by hand, and on again before it gets a
        // destination.
        _navMeshAgent.IsEnabled = !state;
        if (!state)
            ChangeDestination();
        else if (CubesManager.Instance?.GetFeedDestination()?.Object is { } place)
            (Object.Position, Object.Rotation) = (place.Position, place.Rotation);
    }

    private void ChangeLOD(bool state)
    {
        (HighPolyLOD.Model.IsActive, LowPolyLOD.Model.IsActive) = (state, !state);
        LodGroup level = state ? HighPolyLOD : LowPolyLOD;
        _animator.Target = level.Avatar;
        OnLodGroupChanged?.Invoke(level);
    }

    /// <summary>One of the cub's two models, and what the animator moves while that one shows.</summary>
    public sealed record LodGroup(SceneObject Model, IPoseable Avatar);
}
