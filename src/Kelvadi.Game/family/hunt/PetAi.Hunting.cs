namespace Kelvadi.Game.Family;

public sealed partial class PetAi
{
    private const float ATTACK_TIME = 3f;
    private const float SpeedToMeal = 4f;
    private const float FirstSeatDegrees = 25f;
    private const float SeatDegreesPerLaneUnit = 15f;

    private MobAi? _closeTarget;
    private float _attackTimeLeft;
    private bool _isAttackMode;

    private MobAi? LivingTarget => _closeTarget.IfAlive() is { } target && !target.LS.isDead() ? target : null;

    public void AttackEnemy(MobAi? closeTarget)
    {
        if (StaysPut)
            return;

        (_closeTarget, _isAttackMode, _attackTimeLeft) = (closeTarget, true, ATTACK_TIME);
        if (_aiState == AiState.STATE_WANDERING)
            StartChasing();
    }

    public void StopAttack()
    {
        (_isAttackMode, _attackTimeLeft) = (false, 0f);
        if (_aiState != AiState.STATE_EATING)
            Idle();
    }

    /// <summary>The moment in a bite when it lands.</summary>
    public void OnAttack(float multiplier)
    {
        if (LivingTarget is not { } target)
        {
            StopAttack();
            return;
        }

        target.LS.takeDamage(_stats.attack);
        GlobalAudioManager.StopSound(AudioClipsKeys.Attack);
    }

    public void Eat()
    {
        if (!StaysPut)
            _aiState = AiState.STATE_EATING;
    }

    public void EndEating()
    {
        _target.EnableState(AnimalState.ANIMAL_END_EAT);
        Idle();
    }

    private void ChasingAndAttack()
    {
        if (LivingTarget is not { } target)
            StopAttack();
        else if (PlayerTargetInAttackRange(target))
            _aiState = AiState.STATE_ATTACKING;
        else
            RunAt(target.Object.Position, CHASING_SPEED_SMALL_RANGE);
    }

    private bool PlayerTargetInAttackRange(MobAi target) =>
        !_player.LS.isDead() && (target.Object.Position - Object.Position).Flat.Length() <= ReachFor(target.Object);

    /// <summary>Allows for the creature's girth, or a cub would stand inside a rhino to bite it.</summary>
    private float ReachFor(SceneObject creature) => _stats.hitDistance + 2f * (creature.Find<CapsuleMover>()?.Radius ?? 0f);

    private void RunAt(Vector3 point, float speed)
    {
        _stats.runSpeed = speed;
        Face(point);
        Run();
    }

    private void Bite()
    {
        if (LivingTarget is not { } target)
        {
            StopAttack();
            return;
        }

        Face(target.Object.Position);
        _target.Attack();
    }

    private void OnAttackEnded()
    {
        if (LivingTarget is null)
        {
            _timeLeft = 0f;
            StopAttack();
        }
        else if (_aiState == AiState.STATE_ATTACKING)
        {
            StartChasing();
        }
    }

    private void ShareMeal()
    {
        if (_player.GrabTheVictimGO?.Object is { } meal)
        {
            if ((SeatAt(meal) - Object.Position).Flat.Length() > Formation.SmallRadius)
            {
                RunAt(SeatAt(meal), SpeedToMeal);
                return;
            }

            Face(meal.Position);
        }

        _target.EnableState(AnimalState.ANIMAL_EATING);
    }

    /// <summary>The family sits round the far side of a meal, in the order of its lanes.</summary>
    private Vector3 SeatAt(SceneObject meal)
    {
        float turn = (MathF.Abs(_localOffset.X) - NearestSide) * SeatDegreesPerLaneUnit + FirstSeatDegrees;
        Vector3 across = (meal.Position - _player.Object.Position).Flat.Normalized;
        return meal.Position + Quaternion.Around(Vector3.Up, MathF.CopySign(turn, _localOffset.X)) * across * ReachFor(meal);
    }
}
