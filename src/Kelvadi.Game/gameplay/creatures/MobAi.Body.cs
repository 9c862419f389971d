/*
 * Carries a creature from its death to the hiding of its body. LS.onDied calls OnRewardQuestItem
 * and then OnDied, which online hands over to OnMobDiedOnline and offline strips the creature,
 * rewards the player and starts a 60 second clock. Eating the body hides it at once; carrying it
 * stops the clock, and dropping it starts a full one. _hideBodyRoutine holds the latest clock,
 * which is stopped before another takes its place.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class MobAi
{
    private const float TimeHideUneatenEnemy = 60f;
    private const int HealthPerXp = 10;

    private Routine? _hideBodyRoutine;
    private SceneObject? _eatTrigger;

    public bool IsEaten { get; private set; }

    public void SetEaten()
    {
        IsEaten = true;
        // A full store of meat takes no more, but the body still counts as eaten and is hidden.
        if (RpgData.MeatCount < RpgData.MeatCountMax)
            RpgData.AddMeat(1);

        AddBodyHider();
    }

    public override void BeenGrabbed()
    {
        if (!IsCanGrabInMouth)
            return;

        _hideBodyRoutine?.Stop();
        HangInMouth();
        IsCanGrabInMouth = false;
    }

    public override void BeenDropped()
    {
        IsCanGrabInMouth = true;
        LeaveMouth();
        HideBodyIn(TimeHideUneatenEnemy);
    }

    private void OnRewardQuestItem() => _questItem?.RewardItem();

    private void OnDied()
    {
        if (_netObject is { } identity)
        {
            OnMobDiedOnline(identity);
            return;
        }

        ConfigureDeadAnimal();
        AnimalEnabler.I.StopTracking(Object);
        RewardPlayer();
        HideBodyIn(TimeHideUneatenEnemy);
    }

    private void ConfigureDeadAnimal()
    {
        // Comes first, because it cuts a running stun short of EndStun, so the flag and the sign
        // are cleared by hand, and because it must not stop a clock started later.
        StopRoutines();
        IsPounced = false;
        PounceSign(false);
        MakeSound(AudioClipsKeys.AnimalDie);
        DestroyLiveElements();
        IsCanGrabInMouth = true;
        _eatTrigger = EatPreySystem.SpawnTrigger(Object);
        EnemyHealthUIController.Instance?.Close();
        AnalyticsController.KillTotal();
        AnalyticsController.KillEnemy(Stats.name);
    }

    private void DestroyLiveElements()
    {
        MapMarker?.Remove();
        SwitchColliders(false);
        if (Object.FindInBranch<AbstractWaterSystem>() is { } sensor)
            sensor.Object.IsActive = false;
    }

    private void RewardPlayer()
    {
        if (RpgPlayerController.Instance is not { } player)
            return;

        // Whole division: 95 health gives 9 XP, and less than 10 gives none.
        int xp = Stats.maxHealth / HealthPerXp;
        player.RPGSYS.IncXp(xp);
        player.AddMana(Stats.rewardMana);
        player.LS.incHealth(Stats.rewardHealth);
        RewardLabelsSystem.Show(Object, Stats.rewardMana, Stats.rewardHealth, xp);
    }

    private void HideBodyIn(float seconds)
    {
        _hideBodyRoutine?.Stop();
        _hideBodyRoutine = After(seconds, () =>
        {
            // A body that is just being picked up must not vanish from the mouth; dropping it starts the clock again.
            if (RpgPlayerController.Instance is not { IsGrabbing: true } player || player.GrabTheVictimGO != this)
                AddBodyHider();
        });
    }

    private void AddBodyHider()
    {
        _hideBodyRoutine?.Stop();
        _eatTrigger?.IsActive = false;
        Object.Add(new BodyHider()).Activate();
    }
}
