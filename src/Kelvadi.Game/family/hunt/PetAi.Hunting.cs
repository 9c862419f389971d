namespace Kelvadi.Game.Family;

public sealed partial class PetAi
{
    private const float ATTACK_TIME = 3f;
    private const float SpeedToMeal = 3.5f;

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
            RunAt(target.Object, CHASING_SPEED_SMALL_RANGE);
    }

    private bool PlayerTargetInAttackRange(MobAi target) => !_player.LS.isDead() && Reaches(target.Object);

    /// <summary>The reach is counted to the creature's flank, or a cub would stand inside a rhino to bite it.</summary>
    private bool Reaches(SceneObject creature) => (creature.Position - Object.Position).Flat.Length()
        <= _stats.hitDistance + 2f * (creature.Find<CapsuleMover>()?.Radius ?? 0f);

    private void RunAt(SceneObject creature, float speed)
    {
        _stats.runSpeed = speed;
        Face(creature.Position);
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
        SceneObject? meal = _player.GrabTheVictimGO?.Object;
        if (meal is not null && !Reaches(meal))
        {
            RunAt(meal, SpeedToMeal);
            return;
        }

        if (meal is not null)
            Face(meal.Position);

        _target.EnableState(AnimalState.ANIMAL_EATING);
    }
}
