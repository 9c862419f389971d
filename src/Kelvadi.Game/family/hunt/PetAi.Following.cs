namespace Kelvadi.Game.Family;

public sealed partial class PetAi
{
    private const float CHASING_SPEED_SMALL_RANGE = 6.3f;
    private const float CHASING_SPEED_BIG_RANGE = 8.8f;
    private const float SWIMMING_SPEED_SMALL_RANGE = 2.5f;
    private const float SWIMMING_SPEED_BIG_RANGE = 3.9f;
    private const float TreadingShare = 0.1f;
    private const float SwimmingTempo = 0.5f;

    /// <summary>How much faster than a trotting player a follower makes for its place.</summary>
    private const float Hurry = 2.5f;

    // In the family point's units. The lane in the middle is left to the player and the camera.
    private const float NearestSide = 4f, FarthestSide = 10f, FarthestAlong = 7f;
    private const int LanesOnEachSide = 3;

    private const float LostDistance = 30f;
    private const float StraggleDistance = 8f;
    private const float LeastHeadway = 0.5f;
    private const float Patience = 2f;

    private Vector3 _localOffset;
    private bool _reachedInner;
    private float _bestDistance;
    private float _timeWithoutHeadway;

    /// <summary>It has been put back beside the player; for the effect that shows it.</summary>
    public Action? Rejoined { get; set; }

    private FamilyPointStats Formation => _player.FamilyPoint;

    /// <summary>Followers take the player's left and right in turn, each a lane of its own, so that they seldom jostle.</summary>
    private static Vector3 PickPlace()
    {
        (int lane, int side) = Math.DivRem(CubUtils.ShiftPosition++, 2);
        float aside = Scalar.Lerp(NearestSide, FarthestSide, lane % LanesOnEachSide / (LanesOnEachSide - 1f));
        return new Vector3(side == 0 ? -aside : aside, 0f, Chance.Range(-FarthestAlong, FarthestAlong));
    }

    private Vector3 FamilyPointPos() => Formation.Object.ToWorld(_localOffset);

    private void StartChasing() =>
        (_aiState, _reachedInner, _bestDistance, _timeWithoutHeadway) = (AiState.STATE_CHASING, false, DistanceToPlayer, 0f);

    private void SimpleChasing()
    {
        bool swims = _player.BEHAVIOR.IsSwimming;
        KeepUp(within: swims || Formation.IsUnderWay ? StraggleDistance : _player.STATS.hitDistance);
        if (swims)
        {
            float effort = _player.IsMoving ? 1f : TreadingShare;
            RunToPlayerForward(SWIMMING_SPEED_SMALL_RANGE * effort, SWIMMING_SPEED_BIG_RANGE * effort);
        }
        else if (!Formation.IsUnderWay)
        {
            RunToPlayer();
        }
        else if (_player.IsRunning())
        {
            RunToPlayerForward(CHASING_SPEED_SMALL_RANGE, CHASING_SPEED_BIG_RANGE);
        }
        else
        {
            RunToPlayerForward(Formation.Pace, Formation.Pace + Hurry);
        }

        _target.ChangeAnimatorSpeed(swims ? SwimmingTempo : 1f);
        Run();
    }

    private void RunToPlayer()
    {
        _stats.runSpeed = MathF.Min(DistanceToPlayer, CHASING_SPEED_BIG_RANGE);
        if (DistanceToPlayer > _player.STATS.hitDistance)
            Face(_player.Object.Position);
        else
            Rest();
    }

    /// <summary>The two radii lie apart, so that a follower does not dither between keeping step and catching up.</summary>
    private void RunToPlayerForward(float SmallRangeSpeed, float BigRangeSpeed)
    {
        Vector3 toPlace = (FamilyPointPos() - Object.Position).Flat;
        _reachedInner = toPlace.Length() < (_reachedInner ? Formation.BigRadius : Formation.SmallRadius);
        Object.Forward = _reachedInner ? _player.Object.Forward.Flat : toPlace;
        _stats.runSpeed = _reachedInner ? SmallRangeSpeed : BigRangeSpeed;
    }

    /// <summary>A follower runs straight, so one that a cliff holds up, or that is left far behind, takes a short cut.</summary>
    private void KeepUp(float within)
    {
        float distance = DistanceToPlayer;
        if (distance <= within || distance < _bestDistance - LeastHeadway)
            (_bestDistance, _timeWithoutHeadway) = (distance, 0f);
        else
            _timeWithoutHeadway += Time.Delta;

        if (_timeWithoutHeadway < Patience && distance < LostDistance)
            return;

        bool hasTriedFootprint = Vector3.Distance(Object.Position, Formation.Footprint) < _player.STATS.senseDistance;
        Object.Position = hasTriedFootprint ? _player.Object.Position : Formation.Footprint;
        StartChasing();
        Rejoined?.Invoke();
    }
}
