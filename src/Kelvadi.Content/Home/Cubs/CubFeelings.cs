namespace Kelvadi.Content.Home;

/// <summary>Shows how a cub likes its care: hearts while it is stroked or fed, and sparkles while it is healed.</summary>
internal sealed class CubFeelings : Component
{
    private CubController _cub = null!;

    public required SceneObject Hearts { get; init; }

    public required SceneObject Sparkles { get; init; }

    protected override void WhenCreated() => _cub = Object.Get<CubController>();

    protected override void EveryFrame()
    {
        bool isContent = _cub.AiState == CubeState.END_JOY
            && _cub.PlayCamera.Get<HappinessInteractionCameraController>().sessionProgress >= 1f;
        Hearts.IsActive = isContent || _cub.AiState is CubeState.JOY or CubeState.CHEW;
        Sparkles.IsActive = _cub.TreatCamera.IsActive;
    }
}
