/*
 * Builds the tutorial as an ordered list of elements for the teaching controller, then hides the
 * controls that are yet to be taught. Most elements have an overlay: a spotlight on a control, a
 * beacon in the world, a signpost or a window. A lesson moves on when its control is pressed, when
 * a watched condition comes true or when a trigger is entered, and the handlers here pass that on
 * to the controller. Construction must finish before the hiding, which relies on a name given
 * while the lessons are built.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Story;

/// <summary>The tutorial's lessons, laid over a HUD that shows nothing until it has been taught.</summary>
internal sealed class Lessons
{
    private const float BoardWidth = 540f;
    private const float Soon = 0.4f;

    // Up, clear of the hint below, and a little to the left, so that the light round its close button leaves the pause button be.
    private static readonly Vector2 ClearOfTheHint = new(-40f, 38f);

    private readonly PlayScreen _screen;
    private readonly TipCanvas _canvas = new("Lessons", IsInterrupted);
    private readonly GameTutorialUIController _teacher;

    private Lessons(PlayScreen screen)
    {
        _screen = screen;
        var board = new HintBoard(BoardWidth);
        var praise = new Praise();
        _teacher = new GameTutorialUIController
        {
            RootDescriptionWindow = board,
            Description = board.Words,
            TakeToDesertButton = NamingWindows.SendOff(EndBlock),
            ShowQuestsBtn = Find("ShowQuests"),
            Joystick = (Joystick)Find("Joystick"),
            enemy = Fox().Get<MobAi>(),
        };
        // The teacher must already be assigned, since the lessons bind its methods and use its
        // enemy.
        _teacher.tutorialElements = [.. Moving(), .. Hunting(), .. Growing(), .. Parting()];
        // Added after the lessons have laid their overlays, so that the board and the praise come
        // above the spotlights.
        _canvas.Children.Add([board, praise]);
        screen.Windows.Children.Add(_teacher.TakeToDesertButton);
        screen.Children.Add([_canvas, new SceneObject("Teacher", praise.Animator, _teacher, new TutorialAnalytics()), _teacher.enemy.Object]);
    }

    public static void AddTo(PlayScreen screen) => new Lessons(screen).PutAwayTheUntaught();

    /// <summary>
    /// The character window is let through because the lessons on stats light up controls inside
    /// it.
    /// </summary>
    private static bool IsInterrupted() =>
        World.Current.Ui.IsAnyWindowOpen && CharacterWindowUIController.Instance is not { Root.IsActive: true };

    private static void EndBlock() => TutorialController.I?.EndTutorialBlock();

    /// <summary>
    /// The name serves twice: "Move" is the element's key and also gives the hint "Lesson/Move".
    /// Callers change the usual delay by copying the element.
    /// </summary>
    private static TutorialElement Lesson(string name, SceneObject? overlay, SceneObject? control = null) =>
        new(name) { Overlay = overlay, Element = control, HintDescKey = "Lesson/" + name, delay = Soon };

    /// <summary>It has no bite, is big enough to be seen past the player, and gives chase from anywhere in the cove.</summary>
    private static SceneObject Fox()
    {
        CreatureKind kind = CreatureKind.Named("Fox") with { Attack = 0, SenseDistance = 200f, RunSpeed = 2.5f, Scale = 1.8f };
        SceneObject fox = Creatures.Of(kind, TutorialScene.Island.Ground).Draft();
        fox.Add(new TutorialEnemy());
        fox.Add(new Ambusher());
        return TutorialScene.Island.Place(fox, "Pond");
    }

    private TutorialElement[] Moving()
    {
        static bool IsSteering() => RpgPlayerController.Instance is { IsMoving: true };

        return
        [
            Lesson("Move", Light("Joystick", Vector2.UnitY, IsSteering, _teacher.OnJoystickBtnOverlay), Find("Joystick")),
            Lesson("Walk", Goal("FirstLight", new Beacon.EndsBlock())),
            new("Praise") { IsAnimationControlled = true, animationTrigger = Praise.Trigger },
            Lesson("Run", Press("Run", Vector2.UnitY, Run), Find("Run")) with { delay = TutorialElement.UsualDelay },
            Lesson("Race", Goal("SecondLight", new AttackTriggerTutorialController())),
        ];
    }

    /// <summary>
    /// Pressing the attack control brings on the fox and the "Fight" lesson, whose signpost leads
    /// to it.
    /// </summary>
    private TutorialElement[] Hunting() =>
    [
        Lesson("Quests", Press("ShowQuests", Vector2.UnitX, ShowQuests)),
        Lesson("Attack", Press("Attack", -Vector2.UnitX, CallTheFox), Find("Attack")),
        Lesson("Fight", Lay(new Signpost(_teacher.enemy!.Object) { IsActive = false })),
        Lesson("Claim", Press("Claim", Vector2.UnitX, _teacher.OnClaimBtnOverlay)) with { delay = TutorialElement.UsualDelay },
    ];

    private TutorialElement[] Growing()
    {
        // Without a player the left side is null, and null == 0 is false, so the lesson waits.
        static bool IsPointSpent() => RpgPlayerController.Instance?.RPGSYS.FreePts == 0;
        // This also holds before the window has ever been opened, so the lesson has to come after
        // "Stats"; its watcher runs only while its light is active.
        static bool IsClosed() => CharacterWindowUIController.Instance is { Root.IsActive: false };

        var window = (Window)Find("CharacterWindow");
        // The button is renamed so that the spotlight's search, and later the hiding, can find
        // this one by name.
        Widget close = window.CloseButton;
        (close.Name, window.Panel.AnchoredPosition) = ("CloseStats", ClearOfTheHint);
        return
        [
            Lesson("Stats", Press("CharacterButton", -Vector2.UnitY, _teacher.OnPlayerStatsBtnOverlay), Find("PlayerBar")),
            Lesson("Spend", Light("AddAttack", Vector2.UnitX, IsPointSpent, _teacher.OnStatsAddedOverlay)),
            Lesson("CloseStats", Light(close.Name, -Vector2.UnitY, IsClosed, EndBlock), close),
        ];
    }

    /// <summary>
    /// The naming windows are overlays themselves and carry no hint. "Ready" is an empty widget
    /// whose appearance completes the tutorial.
    /// </summary>
    private TutorialElement[] Parting() =>
    [
        new("Sex") { Overlay = NamingWindows.AddSexWindow(_screen, EndBlock), delay = CutSceneController.SlideSeconds },
        new("Name") { Overlay = NamingWindows.AddNameWindow(_screen), delay = Soon },
        new("Ready")
        {
            Overlay = Lay(new Widget("Ready", new WhenShown(_teacher.CompleteGameTutorial)) { IsActive = false }),
            delay = CutSceneController.SlideSeconds,
        },
        new(GameTutorialUIController.EndKey),
    ];

    private void PutAwayTheUntaught()
    {
        // The start screen would let a player hunt with the tutorial unfinished, and the next start would wipe all that.
        string[] hidden =
        [
            "PlayerBar", "QuestList", "Emotions", "Run", "Attack", "Jump", "Pounce", "PhotoMode", "Camera", "Tabs", "CloseStats",
            "MainMenu",
        ];
        // Find throws on an unknown name, so a renamed control stops the tutorial at its start
        // instead of staying in view untaught.
        foreach (string name in hidden)
            Find(name).IsActive = false;

        // These are worked only through their spotlights, so that nothing is claimed or spent out of turn.
        _screen.Places.Quests.TakesInput = _screen.Places.Player.TakesInput = false;
        // Without keys it cannot be worked from the keyboard, so the list stays open for the
        // lesson on claiming.
        Find("HideQuests").Keys = [];
    }

    private void Run()
    {
        _teacher.OnRunBtnOverlay();
        _teacher.ShowElement("Race");
    }

    /// <summary>
    /// The list was put away at the start, and the spotlight stands in for the button, so it is
    /// opened here.
    /// </summary>
    private void ShowQuests()
    {
        _teacher.OnQuestShowBtnOverlay();
        Find("QuestList").IsActive = true;
    }

    private void CallTheFox()
    {
        _teacher.OnAttackBtnOverlay();
        Effects.SpawnPuff.Spawn(_teacher.enemy!.Object.Position, Quaternion.Identity);
        _teacher.ShowElement("Fight");
    }

    private Widget Find(string name) =>
        _screen.FindWidget<Widget>(name) ?? throw new InvalidOperationException($"The HUD has no '{name}'.");

    private T Lay<T>(T overlay) where T : Widget
    {
        _canvas.Children.Add(overlay);
        return overlay;
    }

    /// <summary>
    /// With an action, the spotlight takes the press in the control's place; with null it only
    /// points.
    /// </summary>
    private Spotlight Press(string control, Vector2 arrowSide, Action? pressed) =>
        Lay(new Spotlight(_screen, control, pressed) { ArrowSide = arrowSide });

    /// <summary>
    /// The control keeps its own presses here, and the light merely watches for the result. The
    /// watcher acts in every frame in which the condition holds, so the action should put the light
    /// away or bear being repeated.
    /// </summary>
    private Spotlight Light(string control, Vector2 arrowSide, Func<bool> until, Action then)
    {
        Spotlight light = Press(control, arrowSide, pressed: null);
        light.Add(new Watcher(until, then));
        return light;
    }

    /// <summary>
    /// The beacon stands in the world and its signpost on the canvas; only the beacon is returned,
    /// to be the lesson's overlay.
    /// </summary>
    private SceneObject Goal(string marker, Component rule)
    {
        SceneObject beacon = Beacon.At(marker, rule);
        _screen.Children.Add(beacon);
        Lay(new Signpost(beacon));
        return beacon;
    }
}
