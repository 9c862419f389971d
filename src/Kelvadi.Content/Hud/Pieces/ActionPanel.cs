/*
 * Builds the cluster of action buttons in the bottom right corner and connects it to the input and
 * to the rules that limit it. Action makes and places a button, Skill makes the input with an
 * energy cost and a cooldown, and Locked adds a lock tied to a level. AddTo combines them, then
 * hands the buttons and the skill inputs to an ActionButtonUIController.
 */
namespace Kelvadi.Content.Hud;

/// <summary>The attack button, with run, jump and pounce in an arc round it.</summary>
internal static class ActionPanel
{
    /// <summary>
    /// The side of the square that holds the cluster. The arc just fits: jump, at 192 degrees,
    /// reaches about 175 to the left, and run, at 78 degrees, about 173 up.
    /// </summary>
    private const float Size = 180f;
    private const float AttackSize = 92f;
    private const float SkillSize = 58f;
    private const float ArcRadius = 96f;

    /// <summary>
    /// The centre of the attack button, measured from the bottom right corner. Angles turn about
    /// this point: pounce, at 135 degrees, lands at about (-120, 118).
    /// </summary>
    private static readonly Vector2 Hub = new(-52f, 50f);

    public static void AddTo(PlayScreen screen)
    {
        // The input's name also selects the keys in the InputData resource; without that resource
        // the button simply has no keys.
        RoundButton attack = Action("Attack", Icons.Claw, new UiButton { Name = VButtonType.AttackButton }, angle: null);
        RoundButton run = Action("Run", Icons.Run, new UiButton { Name = VButtonType.RunButton }, angle: 78f);
        var glow = new Image("Glow", Surfaces.Ring) { Anchor = Anchor.Fill, Color = Palette.Leaf * 1.3f, IsActive = false };
        run.Icon.Parent!.Children.Add(glow);
        run.Add(new RunButtonRuleController { _inActiveColor = Color.White, Glow = glow });

        // The tuning is read once, here, so values changed later do not reach buttons already
        // built.
        ManaSkillButton jump = Skill(VButtonType.JumpButton, SkillTuning.Current.Jump, screen.Actions);
        ManaSkillButton pounce = Skill(VButtonType.SpecialAttackButton, SkillTuning.Current.Pounce, screen.Actions);
        var root = new Widget("ActionPanel")
        {
            Anchor = Anchor.Fill,
            FadeSeconds = 0.2f,
            Children =
            {
                attack,
                run,
                Locked(Action("Jump", Icons.Jump, jump, angle: 192f), ActionButtonUIController.JUMP_LEVEL),
                Locked(Action("Pounce", Icons.Pounce, pounce, angle: 135f), ActionButtonUIController.SPECIAL_ATTACK_LEVEL),
            },
        };
        screen.Add(new ActionButtonUIController
        {
            Root = root,
            JumpBtn = jump,
            SpecialBtn = pounce,
            RunButton = run,
            AttackButton = attack,
        });

        // The panel is closed in the water, and the potions must not slide into its room.
        screen.Places.Skills.Children.Add(new Widget("Action socket") { Size = new Vector2(Size), Children = { root } });
    }

    /// <summary>
    /// A press without enough energy is answered through InfoNoMana, which tells the player why
    /// nothing happens.
    /// </summary>
    private static ManaSkillButton Skill(VButtonType type, SkillTuning.Skill tuning, GeneralActions actions) =>
        new() { Name = type, manaCost = tuning.Energy, resetTime = tuning.Cooldown, OnManaEnded = actions.InfoNoMana };

    /// <param name="angle">Where on the arc, anticlockwise from the right; without one, at its hub.</param>
    private static RoundButton Action(string name, Sprite icon, UiButton input, float? angle) =>
        new(name, icon, angle is null ? AttackSize : SkillSize, Tone.Hud, input)
        {
            Anchor = Anchor.BottomRight,
            Pivot = new Vector2(0.5f),
            AnchoredPosition = angle is { } turn ? Hub + new Vector2(Scalar.Cos(turn), Scalar.Sin(turn)) * ArcRadius : Hub,
            HasCooldown = input is TimedButton,
            Keys = World.Current.Resources.Find<InputData>(InputData.Path)?.KeysOf(input.Name) ?? [],
        };

    /// <summary>
    /// Changes the given button and returns the same one, so the call can stand in the list of
    /// children. The rule component gets the sign and the level and decides from them.
    /// </summary>
    private static RoundButton Locked(RoundButton button, int level)
    {
        var sign = new Icon(Icons.Lock, 24f) { Name = "Lock", Anchor = Anchor.At(0.14f, 0.86f), Pivot = new Vector2(0.5f) };
        button.Children.Add(sign);
        button.Add(new PowerUpButtonRuleController { LevelToAllowedUseThisSkill = level, LockSign = sign });
        return button;
    }
}
