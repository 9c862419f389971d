namespace Kelvadi.Game.Gameplay;

/// <summary>A timed button that uses up a potion. What the potion does is bound to the start of the action.</summary>
public sealed class PotionSkillButton : TimedButton
{
    public PotionType potionType = PotionType.POTION_HEALTH;

    public enum PotionType
    {
        POTION_MANA,
        POTION_HEALTH,
    }

    /// <summary>Shows how many are left.</summary>
    public required Label Count { get; init; }

    /// <summary>Whether drinking one now would do anything; one that would not is kept.</summary>
    public Func<bool>? IsNeeded { get; init; }

    /// <summary>Told when a potion is kept because it would do nothing.</summary>
    public string NotNeededHint { get; init; } = "";

    private int Amount
    {
        get => potionType == PotionType.POTION_HEALTH ? RpgData.HealthPotionAmount : RpgData.ManaPotionAmount;
        set
        {
            if (potionType == PotionType.POTION_HEALTH)
                RpgData.HealthPotionAmount = value;
            else
                RpgData.ManaPotionAmount = value;
        }
    }

    // The press is not passed on: the input controller knows no potions, and would take it for an attack.
    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!IsActive() || Amount <= 0 || RpgPlayerController.Instance?.LS.isDead() != false)
            return;

        if (IsNeeded?.Invoke() == false)
        {
            GeneralActions.Instance?.ShowActionHint(NotNeededHint);
            return;
        }

        Amount--;
        Invoke();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        RpgData.OnPotionsChanged += ShowCount;
        ShowCount();
    }

    protected override void WhenDisabled() => RpgData.OnPotionsChanged -= ShowCount;

    private void ShowCount()
    {
        Count.Write($"{Amount}");
        Btn.Color = Amount > 0 ? Color.White : ActionButtonRule.Greyed;
    }
}
