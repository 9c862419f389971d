namespace Kelvadi.Game.Family;

public sealed partial class CubController
{
    private const float DropProbeHeight = 0.5f;
    private const float FarthestDrop = 50f;

    public override void BeenGrabbed()
    {
        StopRoutines();
        SetCarried(true);
        HangInMouth();

        // The smaller the cub, the nearer its scruff is to its paws.
        Object.LocalPosition *= Object.LocalScale;
        _aiState = CubeState.BEEN_GRABBED;
    }

    public override void BeenDropped()
    {
        // The player may let go before its mouth has closed, or while the cub is being cared for.
        if (!IsGrabInMouse)
            return;

        var probe = new Ray(Object.Position + Vector3.Up * DropProbeHeight, Vector3.Down);
        LeaveMouth();
        if (World.Physics.Cast(probe, FarthestDrop, LayerMask.Of(Layers.TerrainLayer), out RayHit hit))
            Object.Position = hit.Point;
        else
            Log.InfoF("[{0}] : NO TerrainLayer found, place on active terrain", Object.Name);

        SetCarried(false);
        WaitNoLonger();
        ChangeDestination();
    }

    /// <summary>Takes the cub out of the player's mouth at once, if that is where it is, and off offer.</summary>
    public void LeavePlayer()
    {
        if (RpgPlayerController.Instance is not { } player || player.GrabTheVictimGO != this)
            return;

        player.DropTheVictimImmediately();
        player.GrabTheVictimGO = null;
        EatUIController.Instance?.CloseGrabOnly();
    }

    private void SetCarried(bool isCarried)
    {
        IsGrabInMouse = isCarried;
        _behavior.IsEnabled = _stats.IsEnabled = _navMeshAgent.IsEnabled = !isCarried;
        Object.Find<StepSmoothing>()?.IsEnabled = !isCarried;
        nameLable?.IsActive = !isCarried;
    }
}
