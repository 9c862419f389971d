/*
 * Deals and takes the creature's blows and runs its stun. GetDamage and OnBeenPounced act directly
 * offline and go through remote calls online, reaching DamageMob and DoPounce either way. An
 * attack of its own begins when Chase stores _lastAttackTarget; OnAttack then lands the blow on
 * that player, and OnAttackEnded picks the next state. A stun sets IsPounced, which blocks both
 * thinking and blows until it is cleared.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class MobAi
{
    private const float POUNCED_TIME = 3f;

    /// <summary>Whom the attack under way is meant for.</summary>
    private int? _lastAttackTarget;
    private SceneObject? _pouncedSign;

    /// <summary>A hit has landed; for the effects that show it.</summary>
    public Action? Hurt { get; init; }

    public bool IsPounced { get; private set; }

    public void GetDamage(int damage, int playerId)
    {
        if (_netObject is { } identity)
        {
            GetDamageOnline(identity, damage, playerId);
            return;
        }

        DamageMob(damage, playerId);
        SpawnDamageLabel(damage);
    }

    public void OnBeenPounced()
    {
        if (_netObject is { } identity)
            identity.Rpc(nameof(OnPounceRpc), RpcTarget.All);
        else
            DoPounce();
    }

    /// <summary>The moment in an attack when it lands.</summary>
    public void OnAttack(float multiplier)
    {
        // The blow is lost if the game is held, the creature is stunned or the victim has left
        // Players since the attack began.
        if (IsHeldStill || IsPounced || !PlayerController.Players.TryGetValue(_lastAttackTarget ?? 0, out PlayerLiveSystem? victim))
            return;

        // The cast drops the fraction: an attack of 15 at 1.5 gives 22 damage.
        DamageTarget(victim, (int)(Stats.attack * multiplier));
        MakeSound(AudioClipsKeys.EnemyAttack);
    }

    private void DamageTarget(PlayerLiveSystem victim, int damage)
    {
        if (_netObject is null)
            RpgPlayerController.Instance?.TakeDamage(damage);
        else
            NetworkPlayerController.SendDamage(victim.Object, RpcTarget.All, damage);
    }

    private void DamageMob(int damage, int playerId)
    {
        // Listed first, so that an attacker whose first hit kills is among those rewarded.
        AddTarget(playerId);
        LS.decHealth(damage);
    }

    private void SpawnDamageLabel(int damage)
    {
        RpgUtils.SpawnDamageLabelRich(Object, TemplateManager.DamageLabel, damage, isCritical: false);
        Hurt?.Invoke();
    }

    private void OnAttackEnded()
    {
        if (HasTargets())
            _aiState = AiState.STATE_CHASING;
        else
            (_aiState, _timeLeft) = (AiState.STATE_WANDERING, 0f);
    }

    private void DoPounce()
    {
        // A pounce during a stun neither restarts nor lengthens it: one that comes after 2 seconds
        // still leaves 1 to go.
        if (!IsPounced)
            Run(PouncedMode(POUNCED_TIME));
    }

    private IEnumerator<Wait> PouncedMode(float seconds)
    {
        IsPounced = true;
        PounceSign(true);
        SwitchColliders(false);
        yield return Wait.Seconds(seconds);
        EndStun();
    }

    private void EndStun()
    {
        IsPounced = false;
        SwitchColliders(!LS.isDead());
        PounceSign(false);
    }

    private void PounceSign(bool show)
    {
        _pouncedSign?.Destroy();
        _pouncedSign = show ? PouncedEnemySystem.SpawnSign(Object) : null;
        if (show)
            RpgUtils.SpawnRichLabelOverObject(Object, TemplateManager.PouncedAttackLabel);
    }

    private void SwitchColliders(bool on)
    {
        foreach (Collider collider in Object.Components.ToArray().OfType<Collider>())
            collider.IsEnabled = on;
    }
}
