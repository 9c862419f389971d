/*
 * Builds a health button and an energy button, each a round button with a PotionSkillButton that
 * is given its own effect, test of need and hint. Potion wires both alike. Heal and Refresh add a
 * dose, measure what was really gained and pass that to Celebrate for the label and the sound. The
 * cooldown and the share that makes up a dose are read from SkillTuning.
 */
using PotionType = Kelvadi.Game.Gameplay.PotionSkillButton.PotionType;

namespace Kelvadi.Content.Hud;

/// <summary>The two potions, with how many are left of each.</summary>
internal static class PotionButtons
{
    private const float Size = 46f;

    public static void AddTo(PlayScreen screen) => screen.Places.Skills.Children.Add(new Row("Potions")
    {
        Anchor = Anchor.Bottom,
        Gap = Spacing.Medium,
        Children =
        {
            Potion("HealthPotion", Icons.HealthPotion, PotionType.POTION_HEALTH, Heal, IsHurt, "HealthFullKey", Key.Digit1, Key.PadLeft),
            Potion("EnergyPotion", Icons.EnergyPotion, PotionType.POTION_MANA, Refresh, IsTired, "EnergyFullKey", Key.Digit2, Key.PadRight),
        },
    });

    private static RoundButton Potion(
        string name,
        Sprite icon,
        PotionType type,
        Action<RpgPlayerController> effect,
        Func<RpgPlayerController, bool> isNeeded,
        string notNeededHint,
        params Key[] keys)
    {
        var count = new Label("Count", Styles.HudSmall) { Wraps = false };
        // The delegates look the player up at each call, so they follow a change of player.
        // Without one, IsNeeded answers false, while OnActionStarted requires that there is one.
        var potion = new PotionSkillButton
        {
            potionType = type,
            Count = count,
            resetTime = SkillTuning.Current.Potions.Cooldown,
            OnActionStarted = () => effect(RpgPlayerController.Instance!),
            IsNeeded = () => RpgPlayerController.Instance is { } player && isNeeded(player),
            NotNeededHint = notNeededHint,
        };
        return new RoundButton(name, icon, Size, Tone.Hud, potion)
        {
            HasCooldown = true,
            Keys = keys,
            Children = { HudButtons.Badge(count) },
        };
    }

    private static bool IsHurt(RpgPlayerController player) => !player.LS.FullHealth();

    private static bool IsTired(RpgPlayerController player) => player.CurrentMana() < player.MaxMana();

    // The label tells what was gained, which near the top is less than a whole dose.
    private static void Heal(RpgPlayerController player)
    {
        int before = player.LS.CurrentHealth;
        player.LS.incHealth(DoseOf(player.LS.MaxHealth));
        // At 90 of 100, a dose of 30 that stops at the maximum is told as 10.
        Celebrate(player, "HealthGainKey", player.LS.CurrentHealth - before, RewardLabelsSystem.HealthLabelColor);
    }

    private static void Refresh(RpgPlayerController player)
    {
        int before = player.CurrentMana();
        player.AddMana(DoseOf(player.MaxMana()));
        Celebrate(player, "EnergyGainKey", player.CurrentMana() - before, RewardLabelsSystem.EnergyLabelColor);
    }

    /// <summary>
    /// The cast drops the fraction: with a share of 0.25, a maximum of 130 gives 32, and a maximum
    /// of 3 gives 0.
    /// </summary>
    private static int DoseOf(int most) => (int)(most * SkillTuning.Current.Potions.Share);

    private static void Celebrate(RpgPlayerController player, string term, int amount, Color colour)
    {
        // The translated text is itself the format string, so every translation of the term needs
        // a {0} where the amount is to stand.
        RewardLabelsSystem.SpawnLabel(string.Format(World.Current.Texts.Translate(term), amount), player.Object, colour);
        player.PlaySound(AudioClipsKeys.Claim);
    }
}
