/*
 * Plays a world at random: DoSomething draws a deed from a weighted list, notes its name, runs it
 * and lets a moment pass. Deeds post input, move the player, or change the game's data and clock.
 * Frames run only through Pass, which also has the watchdog look after each one. SoakCommand
 * repeats this until the time is up or an error is logged, then prints LastDeeds to show what led
 * there. The choices here come from the one Chance handed in, so adding or reordering draws
 * changes what a seed plays.
 */
namespace Kelvadi.Tools.Soak;

/// <summary>A tireless player with no plan. It is given riches and short cuts, so that it reaches the whole game.</summary>
internal sealed class Monkey
{
    private const int DeedsRemembered = 14;
    private const int TriesToGetOut = 400;

    /// <summary>
    /// Repeated entries here and in the next two lists are weights: half the picks are 1/30, and
    /// half the steering is W.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 30f, 1f / 30f, 1f / 60f, 1f / 144f];
    private static readonly Key[] Steering = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];
    private static readonly string[] Destinations = [CoreConfig.GAME_SCENE, CoreConfig.HOME_SCENE, CoreConfig.HOME_SCENE, CoreConfig.INTRO_SCENE];
    private static readonly string[] Words = ["Fern", "Мох", " ", "<b>{0}</b>;", new('w', 300)];

    private readonly World _world;
    private readonly Chance _chance;
    private readonly Watchdog _watchdog;
    private readonly Action[] _deeds;
    private readonly Queue<string> _lastDeeds = new();
    private float _frameLength = FrameLengths[0];

    public Monkey(World world, Chance chance, Watchdog watchdog)
    {
        (_world, _chance, _watchdog) = (world, chance, watchdog);
        (Action Deed, int Weight)[] habits =
        [
            (Roam, 50), (ClickAnything, 110), (PressAnyKey, 40), (Fight, 14), (VisitSomething, 16), (Drag, 8), (Idle, 6),
            (FindTheWayOut, 6), (Travel, 2), (JumpTheClock, 2), (GrowRich, 2), (LookAway, 1),
        ];
        // Each deed stands in the list as often as its weight. The weights add up to 257, so
        // ClickAnything comes up 110 times in 257.
        _deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    public string LastDeeds => string.Join(", ", _lastDeeds);

    private static bool IsFree => !World.Current.Ui.IsAnyWindowOpen && World.Current.Time.Delta > 0f;

    /// <summary>
    /// A control counts only if it is the topmost widget at its own centre, so one covered by a
    /// window is left out. The list is worked out afresh on each read.
    /// </summary>
    private Control[] ReachableControls =>
    [
        .. _world.Scenes.Objects.OfType<Control>()
            .Where(control => control.IsActiveInScene && _world.Ui.WidgetAt(control.ScreenRect.Center) == control),
    ];

    public void DoSomething()
    {
        Action deed = _chance.Pick(_deeds);
        // Noted before it runs, so that an error in the middle of a deed still finds its name in
        // the list.
        Remember(deed.Method.Name);
        deed();
        Pass(_chance.Range(0f, 0.3f));
    }

    private void Roam()
    {
        (Key first, Key second) = (_chance.Pick(Steering), _chance.Pick(Steering));
        // The first key stays down while the second is pressed and released, which gives
        // diagonals, or the same key twice.
        Post(new InputEvent(InputKind.KeyDown) { Key = first });
        Press(second, _chance.Range(0.2f, 3f));
        Post(new InputEvent(InputKind.KeyUp) { Key = first });
    }

    private void ClickAnything()
    {
        if (ReachableControls is not [_, ..] controls)
            return;

        Control control = _chance.Pick(controls);
        Remember($"[{control.Name}]");
        // Taken once, so a second click lands on the same place even if the first moved or closed
        // the control.
        Vector2 middle = control.ScreenRect.Center;
        for (int clicks = _chance.Range(0, 8) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Post(new InputEvent(InputKind.PointerDown) { Position = middle });
            Post(new InputEvent(InputKind.PointerUp) { Position = middle });
        }

        if (_world.Ui.Focused is not null)
            Post(new InputEvent(InputKind.Text) { Text = _chance.Pick(Words) });
    }

    private void PressAnyKey()
    {
        // Escape and Enter are offered even when no control can be reached, so the pick is never
        // from an empty list.
        Key key = _chance.Pick([Key.Escape, Key.Enter, .. ReachableControls.SelectMany(control => control.Keys)]);
        Remember($"<{key}>");
        // Even with a hold of zero the key is down for one frame, as Post runs one after the
        // event.
        Press(key, _chance.Range(0, 5) == 0 ? 2.2f : 0f);
    }

    private void Fight()
    {
        StandBy(_world.Scenes.Objects.Where(creature => creature.Find<MobAi>() is not null));
        for (int blows = _chance.Range(2, 16); blows > 0; blows--)
            Press(Key.F, 0.25f);
    }

    private void VisitSomething() => StandBy(_world.Scenes.Objects.Where(zone =>
        zone.IsActiveInScene && zone.Layer == Layers.Zones && zone.Find<Collider>() is { IsTrigger: true } && zone.Find<EnterWater>() is null));

    private void Drag()
    {
        Vector2 Anywhere() => _world.Screen.Size * new Vector2(_chance.Fraction(), _chance.Fraction());
        (Vector2 from, Vector2 to) = (Anywhere(), Anywhere());
        Post(new InputEvent(InputKind.PointerDown) { Position = from });
        // Adding 0.1f ten times gives slightly more than 1, so the last move is at about 0.9 and
        // the release below supplies the end point.
        for (float share = 0f; share <= 1f; share += 0.1f)
            Post(new InputEvent(InputKind.PointerMove) { Position = from.Towards(to, share) });

        Post(new InputEvent(InputKind.PointerUp) { Position = to });
        Post(new InputEvent(InputKind.Wheel) { Amount = _chance.Range(-3f, 3f) });
    }

    private void Idle()
    {
        // The new length stays in force for later deeds, until the next Idle.
        _frameLength = _chance.Pick(FrameLengths);
        Pass(_chance.Range(1f, 8f));
    }

    /// <summary>Whatever is open, keys and clicks must lead back to a running game with a living player.</summary>
    private void FindTheWayOut()
    {
        // The search's own presses soon push out of memory the deeds that led in.
        string cameIn = LastDeeds;
        for (int tries = 0; tries < TriesToGetOut; tries++)
        {
            // An absent player passes too, since null is not true; only a dead one keeps the
            // search going.
            if (IsFree && RpgPlayerController.Instance?.LS.isDead() != true)
                return;

            // The way out may be an answer from the server, which takes real time.
            Thread.Sleep(5);
            (_chance.Coin() ? (Action)PressAnyKey : ClickAnything)();
            // ClickAnything runs no frame when nothing can be reached, so this is what keeps the
            // game moving between tries.
            Pass(0.3f);
        }

        _watchdog.Require(false, $"there is no way out from {Plight()}, reached by: {cameIn}");
    }

    /// <summary>What holds the player: whether time stands, the player's state, and what can still be pressed.</summary>
    private string Plight()
    {
        string player = RpgPlayerController.Instance is { } controller ? (controller.LS.isDead() ? "dead" : "alive") : "absent";
        string controls = string.Join(", ", ReachableControls.Select(control => control.Name).Distinct());
        string window = _world.Ui.OpenWindow is { } open ? $"the window {open.Name} open" : "no window open";
        return $"time {(_world.Time.Delta > 0f ? "running" : "standing")}, {window}, the player {player}, controls [{controls}]";
    }

    private void Travel()
    {
        if (!IsFree || LoadingSceneController.CurrentSceneName == CoreConfig.LOADING_SCENE)
            return;

        if (!RpgData.IsGameTutorialEnded)
            RpgData.IsGameTutorialEnded = true;

        LoadingSceneController.LoadScene(_chance.Pick(Destinations));
    }

    /// <summary>
    /// Moves the wall clock alone, sometimes backwards, and runs no frame. The cast needs the world
    /// to have been made with a SteppedClock.
    /// </summary>
    private void JumpTheClock() => ((SteppedClock)_world.Clock).Now += TimeSpan.FromHours(_chance.Range(-3f, 30f));

    private void GrowRich()
    {
        RpgData.AddCoins(_chance.Range(0, 20_000));
        RpgData.AddMeat(_chance.Range(0, 6));
        RpgPlayerController.Instance?.RPGSYS.IncXp(_chance.Range(0, 300));
    }

    private void LookAway()
    {
        _world.Application.SetFocus(false);
        Pass(0.5f);
        _world.Application.SetFocus(true);
    }

    private void StandBy(IEnumerable<SceneObject> things)
    {
        // The candidates are a lazy query, gone through only once the player is known to be free
        // and present.
        if (!IsFree || RpgPlayerController.Instance is not { } player || things.ToArray() is not [_, ..] candidates)
            return;

        SceneObject thing = _chance.Pick(candidates);
        Remember($"({thing.Name})");
        // Up to 1.5 units in front of the thing, with the height taken from the terrain at that
        // spot, so the scene must have one.
        Vector3 spot = thing.Position + thing.Forward.Flat * _chance.Range(0f, 1.5f);
        player.Object.Position = spot with { Y = _world.Physics.Terrain!.HeightAt(spot) };
        Pass(0.6f);
    }

    private void Press(Key key, float seconds)
    {
        Post(new InputEvent(InputKind.KeyDown) { Key = key });
        Pass(seconds);
        Post(new InputEvent(InputKind.KeyUp) { Key = key });
    }

    /// <summary>
    /// Runs exactly one frame after the event, so two posted events never wait for the same frame.
    /// </summary>
    private void Post(InputEvent inputEvent)
    {
        _world.Input.Post(inputEvent);
        Pass(_frameLength);
    }

    private void Pass(float seconds)
    {
        // Rounds up to whole frames: 0.25 seconds at 1/30 takes 8. Zero runs none.
        for (; seconds > 0f; seconds -= _frameLength)
        {
            ((SteppedClock)_world.Clock).Now += TimeSpan.FromSeconds(_frameLength);
            _world.RunFrame(_frameLength);
            // Waiting here keeps the number of frames a load takes from hanging on the machine's
            // speed.
            _world.Scenes.BackgroundLoad?.BlockUntilReady();
            _watchdog.Look();
        }
    }

    private void Remember(string deed)
    {
        // Control names and keys take places as well, so the queue may reach back fewer than 14
        // deeds.
        _lastDeeds.Enqueue(deed);
        if (_lastDeeds.Count > DeedsRemembered)
            _lastDeeds.Dequeue();
    }
}
