using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Hunt;

/// <summary>
/// Keeps a creature to ground that it can live on, even in a chase, and turns it homewards when it has strayed. It follows
/// the creature's mind in each step, and takes back a step that went too far.
/// </summary>
internal sealed class Habitat(IslandGround ground, CreatureKind kind) : Component
{
    private const float SteepestSlope = 34f;
    private const float WadingDepth = 0.4f;
    private const float ShallowestLair = 0.1f;
    private const float WidestStride = 45f;
    private const float HomeRange = 22f;

    // A creature appears well clear of all that would turn it back.
    private const float SpareSlope = 10f;
    private const float SpareDepth = 0.35f;
    private const float RoomAround = 1.2f;
    private const float RoomFromPlayer = 8f;

    private MobAi _mind = null!;
    private Vector3 _home;
    private Vector3 _lastFoothold;
    private Vector3 _lastStep;

    /// <summary>A test of where one of a kind may appear.</summary>
    public static Func<Vector3, bool> BirthplaceOf(CreatureKind kind, IslandGround ground)
    {
        List<Collider> inTheWay = [];
        return place =>
        {
            float depth = ground.DepthAt(place.OnMap);
            World.Physics.Overlap(place, RoomAround, LayerMask.Of(Layers.Scenery, Layers.Creatures), inTheWay);
            return inTheWay is [] && ground.SlopeAt(place.OnMap) < SteepestSlope - SpareSlope
                && (kind.LivesInWater ? depth > SpareDepth : depth < -SpareDepth)
                && !IsByPlayer(place);
        };
    }

    protected override void WhenStarted() =>
        (_mind, _home, _lastFoothold) = (Object.Get<MobAi>(), Object.Position, Object.Position);

    protected override void EveryStep()
    {
        if (Object.Position.OnMap == _lastFoothold.OnMap || _mind.LS.isDead())
            return;

        if (!_mind.IsMine)
        {
            _lastFoothold = Object.Position;
            return;
        }

        Vector3 step = (Object.Position - _lastFoothold).Flat;
        if (IsWedged(step) || (!CanLiveAt(Object.Position.OnMap) && CanLiveAt(_lastFoothold.OnMap)))
            StepBack();
        else if (_mind.IsWandering() && IsStraying())
            Object.Forward = (_home - Object.Position).Flat;

        if (Object.Position != _lastFoothold)
            (_lastStep, _lastFoothold) = (step, Object.Position);
    }

    private static bool IsByPlayer(Vector3 place) =>
        RpgPlayerController.Instance is { } player && Vector3.Distance(player.Object.Position, place) < RoomFromPlayer;

    private bool CanLiveAt(Vector2 point) => kind.LivesInWater
        ? ground.DepthAt(point) > ShallowestLair
        : ground.DepthAt(point) < WadingDepth && ground.SlopeAt(point) < SteepestSlope;

    /// <summary>Between two obstacles, each sends a creature sidling back towards the other.</summary>
    private bool IsWedged(Vector3 step) => Vector3.Dot(step, _lastStep) < 0f && step.AngleTo(Object.Forward) > WidestStride;

    /// <summary>Only at the moment of leaving its range, so that water on the way home cannot turn it to and fro.</summary>
    private bool IsStraying() =>
        Vector3.Distance(Object.Position, _home) > HomeRange && Vector3.Distance(_lastFoothold, _home) <= HomeRange;

    private void StepBack()
    {
        Object.Position = _lastFoothold;

        // One that is after the player waits at the edge instead.
        if (_mind.isScared || _mind.IsWandering())
            _mind.TurnBack();
    }
}
