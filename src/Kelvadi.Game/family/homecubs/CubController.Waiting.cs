namespace Kelvadi.Game.Family;

public sealed partial class CubController
{
    private const float StopsWithin = 4f;
    private const float ForgetsBeyond = 6f;
    private const float LongestWait = 8f;

    private double? _waitingSince;
    private bool _hasWaited;

    /// <summary>
    /// A cub on its way stands still when its parent comes up to it with a free mouth, or the parent would chase it round
    /// the island to pick it up. It passes a parent who stands about, stands for a few seconds at most, and not again until
    /// the parent has gone off, so that one that has just been put down goes on playing.
    /// </summary>
    private void MindParent()
    {
        RpgPlayerController? parent = RpgPlayerController.Instance is { IsMouthFree: true } free && !InteractWithCub && !IsGrabInMouse
            ? free
            : null;
        float away = parent is null ? float.PositiveInfinity : Vector3.Distance(parent.Object.Position, Object.Position);
        if (away > ForgetsBeyond)
            _hasWaited = false;

        if (_waitingSince is { } since)
        {
            if (away <= ForgetsBeyond && Time.Elapsed - since < LongestWait && _aiState == CubeState.IDLE)
                return;

            _waitingSince = null;
            if (_aiState == CubeState.IDLE)
                WalkOrRun();
        }
        else if (IsOnItsWay && !_hasWaited && away < StopsWithin && parent!.IsMoving)
        {
            (_waitingSince, _hasWaited) = (Time.Elapsed, true);
            Idle();
        }
    }

    /// <summary>Lets a cub that has just been put down walk away from its parent.</summary>
    private void WaitNoLonger() => (_waitingSince, _hasWaited) = (null, true);
}
