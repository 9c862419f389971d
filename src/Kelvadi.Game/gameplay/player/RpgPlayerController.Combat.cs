/*
 * Picks the creature that the animal's attacks go for and works out their damage. Physics steps
 * outside the home scene call UpdateTarget, which leaves its choice in _nearest; attacks, facing
 * and the enemy health window read it through Target. An attack on a creature sends the pets in
 * and rolls for a critical hit before it checks reach and angle, so the pets charge even when the
 * animal itself cannot hit.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private const float SecondAttackMultiplier = 1.5f;
    private const float CriticalBonus = 0.25f;
    private const float StealthMultiplier = 2f;
    private const float PounceReach = 2f;
    private const float PounceMultiplier = 0.5f;

    private readonly List<Collider> _withinReach = [];
    private MobAi? _nearest;

    /// <summary>The creature that an attack would go for.</summary>
    public MobAi? Target => _nearest.IfAlive();

    public int GetCurrentAttack()
    {
        bool hasStatue = RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_STATUE_OF_MASTER_KELV);
        long trained = (long)RPGSYS.AttackPts * PlayerConfig.AttackPerPoint;
        // The sum is made in long, so that large point totals cannot wrap round before they are
        // brought back to int.
        return Scalar.Saturate(STATS.attack + trained + (hasStatue ? PlayerConfig.MasterKelvAttackInc : 0));
    }

    public int GetCurrentCrit() => STATS.critPercents;

    public void OnAttack(float multiplier)
    {
        if (IsBrawl && MultiplayerUtils.IsMultiplayer())
        {
            HitNearestPlayer();
            return;
        }

        if (Target is not { } target)
            return;

        PetAttack(target);
        // With an attack of 10, the second attack's 1.5 gives 15, a critical adds 3 (3.75 cut
        // down) for 18, and a stealth hit doubles that to 36.
        int damage = RollForCritical((int)(GetCurrentAttack() * multiplier));
        if (!CanHit(target, STATS.hitDistance))
            return;

        if (IsUnawareOfUs(target))
        {
            RpgUtils.SpawnRichLabelOverObject(target.Object, TemplateManager.StealthAttackLabel);
            PlaySound(AudioClipsKeys.SneakAttack);
            damage = (int)(damage * StealthMultiplier);
        }

        target.GetDamage(damage, LS.Id);
    }

    public void OnAttack2() => OnAttack(SecondAttackMultiplier);

    public void OnPounce()
    {
        if (Target is not { } target)
            return;

        PetAttack(target);
        int attack = RollForCritical(GetCurrentAttack());
        if (!CanHit(target, STATS.hitDistance * PounceReach))
            return;

        target.OnBeenPounced();
        target.GetDamage((int)(attack * PounceMultiplier), LS.Id);
        PlaySound(AudioClipsKeys.Sweep);
    }

    private int RollForCritical(int damage) =>
        Chance.Range(0, 100) <= GetCurrentCrit() ? Scalar.Saturate(damage + (long)(damage * CriticalBonus)) : damage;

    private bool CanHit(MobAi target, float reach) => RpgUtils.GetCombatData(Object, target.Object, reach, STATS.hitAngle).CanAttack;

    private bool IsUnawareOfUs(MobAi target)
    {
        // The angle is measured from the creature's back, so a small one means that we stand right
        // behind it; the dot product rules out its front half and a zero distance.
        Vector3 back = -target.Object.Forward;
        Vector3 toUs = Object.Position - target.Object.Position;
        return target.IsWandering() && !LoadingSceneController.IsMultiplayerScene
            && Vector3.Dot(back, toUs) > 0f && back.AngleTo(toUs) <= PlayerConfig.StealthAttackAngle;
    }

    private void FaceTarget()
    {
        if (_isAlive && Target is { } target)
            LookAtPos(target.Object.Position);
    }

    private void UpdateTarget()
    {
        // A stunned creature has no colliders to be found by, so it is held on to.
        if (Target is { IsPounced: true })
            return;

        _nearest = null;
        float nearestDistance = float.MaxValue;
        World.Physics.Overlap(Object.Position, STATS.hitDistance, LayerMask.Of(Layers.Creatures), _withinReach);
        foreach (Collider collider in _withinReach)
        {
            float distance = Vector3.Distance(Object.Position, collider.Object.Position);
            // Distance is compared first, so that colliders farther than the best so far cost no
            // component search.
            if (distance < nearestDistance && collider.Object.Find<MobAi>() is { } creature && !creature.LS.isDead())
                (_nearest, nearestDistance) = (creature, distance);
        }
    }
}
