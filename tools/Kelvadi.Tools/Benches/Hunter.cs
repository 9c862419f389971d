namespace Kelvadi.Tools.Benches;

/// <summary>
/// A plain player, who runs at the nearest prey that a quest wants, hits it until it is dead, eats it and claims what is
/// due, all by the keys. It never stalks, pounces, drinks a potion or looks for a chest.
/// </summary>
internal sealed class Hunter(World world)
{
    private const float AimTolerance = 6f;
    private const float WidestTurnOnTheMove = 50f;
    private const float FightingDistance = 2f;
    private const float ChasingDistance = 1f;
    private const int FramesBetweenTaps = 18;
    private const int EnergyToRun = 30;
    private const int Patience = 60 * 40;

    // Prey that no quest wants is only taken when it is this many times nearer.
    private const float QuestAppeal = 6f;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.D, Key.E, Key.F, Key.Shift, Key.Enter, Key.Escape];

    private readonly HashSet<Key> _wanted = [];
    private MobAi? _prey;
    private int _frame;
    private int _giveUpAt;

    public int Kills { get; private set; }

    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    private bool IsTapping => _frame % FramesBetweenTaps == 0;

    /// <summary>Sets the keys for the next frame.</summary>
    public void Act()
    {
        _frame++;
        _wanted.Clear();
        // Every other tap at a window is Escape, which declines what Enter does not take, such as an offer of a video. In a
        // character's dialog Escape would pause, and the next Enter resume, for ever: there only Enter is pressed.
        bool isTalking = world.Ui.Find("NextPhrase") is not null;
        bool isDeclining = world.Ui.IsAnyWindowOpen && (Player.LS.isDead() || (!isTalking && _frame / FramesBetweenTaps % 2 == 1));
        if (!Player.LS.isDead() && !world.Ui.IsAnyWindowOpen)
            Hunt();

        // Enter also asks a character standing by for a chat, which a hunter does not want.
        bool wouldChat = !world.Ui.IsAnyWindowOpen && world.Ui.Find("Talk") is not null;
        Want(Key.Escape, IsTapping && isDeclining);
        Want(Key.Enter, IsTapping && !isDeclining && !wouldChat && !Player.LS.isDead());
        foreach (Key key in Keys.Where(key => _wanted.Contains(key) != world.Input.IsHeld(key)))
            world.Input.Post(new InputEvent(_wanted.Contains(key) ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });
    }

    private static float DistanceTo(MobAi creature) => RpgUtils.DistanceToPlayer(creature.Object);

    /// <summary>Reckons one of its blows against two of the player's.</summary>
    private static bool CanBeat(MobAi creature) =>
        creature.Stats.attack * creature.LS.CurrentHealth / Player.GetCurrentAttack() < Player.LS.CurrentHealth;

    private static bool IsWanted(MobAi creature) => SimpleQuestSystem.Instance is { } quests
        && quests.GetCurrentQuestIds().Exists(id => quests.GetQuestById(id).itemNAme.name == creature.Stats.name);

    private void Hunt()
    {
        if (Player.RPGSYS.FreePts > 0)
            Player.RPGSYS.IncAttackPts();

        if (_prey.IfAlive() is not { IsEaten: false } || _frame > _giveUpAt)
            ChoosePrey();

        if (_prey is null)
            return;

        if (world.Ui.Find("Eat") is not null && _prey.LS.isDead())
        {
            _wanted.Add(Key.E);
            return;
        }

        float turn = Scalar.AngleBetween(Player.Object.Forward.Yaw, (_prey.Object.Position - Player.Object.Position).Yaw);
        float nearEnough = _prey.isScared || _prey.LS.isDead() ? ChasingDistance : FightingDistance;
        Want(Key.W, MathF.Abs(turn) < WidestTurnOnTheMove && DistanceTo(_prey) > nearEnough);
        Want(turn > 0f ? Key.D : Key.A, MathF.Abs(turn) > AimTolerance);
        Want(Key.F, IsTapping && Player.Target == _prey);
        Want(Key.Shift, IsTapping && !Player.RPGSYS.IsRunning && Player.CurrentMana() > EnergyToRun);
    }

    private void ChoosePrey()
    {
        _prey = world.Scenes.Objects.Select(member => member.Find<MobAi>()).OfType<MobAi>()
            .Where(creature => creature != _prey && creature.LS is not null && !creature.LS.isDead() && CanBeat(creature))
            .MinBy(creature => DistanceTo(creature) * (IsWanted(creature) ? 1f : QuestAppeal));
        _giveUpAt = _frame + Patience;
        _prey?.LS.onDied += () => Kills++;
    }

    private void Want(Key key, bool isWanted)
    {
        if (isWanted)
            _wanted.Add(key);
    }
}
