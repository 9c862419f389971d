namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private const float GrabDelay = 0.6f;
    private const float CorpseTurnRate = 8f;

    private bool _layDown, _eat, _endEat, _grab, _sleep, _roar;
    private Quaternion? _targetRotationToCorpse;

    /// <summary>Where a carried thing hangs.</summary>
    public required SceneObject MouthParent { get; init; }

    public bool IsGrabbing { get; private set; }

    /// <summary>Carries nothing, and is not still putting something down.</summary>
    public bool IsMouthFree => !IsGrabbing && GrabTheVictimGO?.Object.Parent != MouthParent;

    /// <summary>The body or cub that the player carries, or stands by.</summary>
    public IGrabbable? GrabTheVictimGO { get => field.IfAlive(); set; }

    public void Roar() => _roar |= !BEHAVIOR.IsRoaring;

    public void Sleep() => _sleep |= !BEHAVIOR.IsSleeping;

    public void LayDown() => _layDown = true;

    public void Eat()
    {
        Drink();
        PetsEat();
        if (GrabTheVictimGO is MobAi corpse)
            _targetRotationToCorpse = RotationFacing(corpse.Object.Position);
    }

    public void EndEat()
    {
        EndDrink();
        _targetRotationToCorpse = null;
        PetsEndEating();
    }

    public void Drink() => (_eat, _endEat) = (true, false);

    public void EndDrink() => _endEat = true;

    /// <summary>Pays for a finished drink.</summary>
    public void DrinkWater()
    {
        RPGSYS.IncXp(STATS.rewardXp);
        AddMana(STATS.rewardMana);
        LS.incHealth(STATS.rewardHealth);
        RewardLabelsSystem.Show(Object, STATS.rewardMana, STATS.rewardHealth, STATS.rewardXp);
    }

    /// <summary>Pays for a finished meal. The meat is the creature's to add.</summary>
    public void EatEnemy()
    {
        FaceTarget();
        DrinkWater();
    }

    /// <summary>Picks up what the player stands by, or puts down what it carries, once the head is low enough.</summary>
    public void GrabTheVictim()
    {
        IsGrabbing = !IsGrabbing;
        _grab = true;
        After(GrabDelay, FinishGrab);
    }

    public void DropTheVictimImmediately()
    {
        IsGrabbing = false;
        GrabTheVictimGO?.BeenDropped();
    }

    private void FinishGrab()
    {
        _grab = false;
        if (IsGrabbing && GrabTheVictimGO is { } victim)
        {
            victim.Object.Reparent(MouthParent);
            victim.BeenGrabbed();
        }
        else
        {
            DropTheVictimImmediately();
        }
    }

    private void PassOnQueuedActions()
    {
        if (_layDown)
            BEHAVIOR.LayDown();
        if (_eat)
            BEHAVIOR.Eat();
        if (_endEat)
            BEHAVIOR.EndEat();
        if (_grab)
            BEHAVIOR.Grab();
        if (_roar)
            BEHAVIOR.Roar();
        if (_sleep)
            BEHAVIOR.Sleep();

        _layDown = _eat = _endEat = _roar = _sleep = false;
    }

    private void TurnToCorpse()
    {
        if (_targetRotationToCorpse is { } rotation)
            Object.Rotation = Object.Rotation.Towards(rotation, Time.Delta * CorpseTurnRate);
    }
}
