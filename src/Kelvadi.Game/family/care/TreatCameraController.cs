namespace Kelvadi.Game.Family;

/// <summary>The camera that shows a healed cub perking up, and then hands back to the care window.</summary>
public sealed class TreatCameraController : FlyingCamera
{
    private const float RecoverySeconds = 1.3f;
    private const float HopSeconds = 1.1f;

    protected override void OnEnableCallBack() => Run(Recover());

    private static IEnumerator<Wait> Recover()
    {
        yield return Wait.Frame;
        Cub?.Heal();
        yield return Wait.Seconds(RecoverySeconds);
        Cub?.Jump();
        yield return Wait.Seconds(HopSeconds);
        CubInteractionUIController.Instance?.Close();
    }
}
