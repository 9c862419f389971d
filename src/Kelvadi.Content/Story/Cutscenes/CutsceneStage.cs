/*
 * Lays out the cutscene's widgets and hands them to the controller that plays it. The filmed head
 * goes into the screen as an object of its own, and its picture fills the round frame beside the
 * board. One animator slides the whole scene in and out on the controller's show and hide
 * triggers, while the head has another for its talking.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Story;

/// <summary>Master Kelv in a round frame, beside the board on which his words are typed.</summary>
internal static class CutsceneStage
{
    private const float FrameSize = 236f;
    private const float SlideSeconds = 0.55f;
    /// <summary>
    /// Deeper than the frame's height and the scene's offset together, 236 + 26 = 262, so that the
    /// sunken scene clears the bottom edge.
    /// </summary>
    private const float Sunk = -280f;

    private static readonly Vector2 BoardSize = new(700f, 150f);

    private static readonly Sprite Sunrise = new VectorSprite(
        new Vector2(100f),
        new("circle 50 50 50") { Fill = Color.Hex(0x3D7FC4), FillTo = Color.Hex(0xFFD58A) },
        new("circle 50 56 30") { Fill = Color.Hex(0xFFF3C8), Blur = 9f, Inside = true });

    public static void AddTo(PlayScreen screen)
    {
        // Cutscenes are needed in the tutorial and at home; anywhere else nothing is built.
        if (TutorialController.I is null && LoadingSceneController.CurrentSceneName != CoreConfig.HOME_SCENE)
            return;

        var head = new TalkingHead();
        var words = new Label("Phrase", Styles.Body with { Size = 22f }) { Anchor = Anchor.Fill, Align = Anchor.TopLeft };
        var next = new TextButton("NextPhrase", "NextPhraseKey", Tone.Main)
        {
            Anchor = Anchor.BottomRight,
            AnchoredPosition = new Vector2(-22f, -14f),
            Keys = [Key.Enter, Key.Space, Key.PadSouth],
        };
        // The width is 700 + 0.7 * 236 = 865.2, so the frame covers the board's left 236 - 165.2 =
        // 70.8. The board's left padding of 88 keeps the words clear of it.
        var scene = new Widget("Scene")
        {
            Anchor = Anchor.Bottom,
            AnchoredPosition = new Vector2(0f, 26f),
            Size = new Vector2(BoardSize.X + FrameSize * 0.7f, FrameSize),
            Children = { Board(words), NamePlate(), Frame(), next },
        };
        var stage = new Widget("Cutscene") { Anchor = Anchor.Fill, IsModal = true, IsActive = false, Children = { scene } };
        screen.Children.Add([head, new Canvas("Cutscenes") { Order = CanvasOrder.Tutorial, Children = { stage } }]);
        screen.Children.Add(new SceneObject("Cutscene player", new SoundSource(), new CutSceneController
        {
            animator = scene.Add(new Animator(Graph(), new WidgetPoser(scene)) { RestartsWhenEnabled = true }),
            masterAnimator = head.Master.Get<Animator>(),
            master = head.Master,
            RenderCamera = head.Lens,
            mainCanvas = screen.Hud,
            textBoxObj = words,
            boxText = words,
            nextBtn = next,
            data = Screenplay.Phrases(),
        }));
    }

    private static Panel Board(Label words) => new("Board")
    {
        Anchor = Anchor.BottomRight,
        Size = BoardSize,
        Padding = new Insets(88f, 30f, 28f, 24f),
        Children = { words },
    };

    /// <summary>
    /// It starts 6 to the right of the frame, and at 150 - 26 = 124 it overlaps the board's top
    /// edge.
    /// </summary>
    private static Image NamePlate() => new("Speaker", Surfaces.Ribbon)
    {
        Anchor = Anchor.BottomLeft,
        AnchoredPosition = new Vector2(FrameSize + 6f, BoardSize.Y - 26f),
        Height = 54f,
        Padding = new Insets(52f, 1f),
        Children =
        {
            new Label("Name", Styles.Title with { Size = 20f })
            {
                Term = "MasterKelvKey",
                Wraps = false,
                Height = 42f,
                Anchor = Anchor.Top,
            },
        },
    };

    private static Portrait Frame() =>
        new("Master", TalkingHead.Picture, FrameSize) { Anchor = Anchor.BottomLeft, Sprite = Sunrise, Color = Color.White };

    private static AnimatorGraph Graph()
    {
        int alpha = WidgetPoser.Channel(WidgetChannel.Alpha), height = WidgetPoser.Channel(WidgetChannel.Y);
        // Key times are shares of SlideSeconds: the scene is opaque after 0.4 * 0.55 = 0.22 s,
        // overshoots by 12 at 0.7, then settles at 0.
        var rise = new AnimatorState("Rise", new KeyframedMotion(
            SlideSeconds, false, new Track(alpha, (0f, 0f), (0.4f, 1f)), new Track(height, (0f, Sunk), (0.7f, 12f), (1f, 0f))));
        // The way back: a small lift first, then the fall, with the fading held off until halfway.
        var sink = new AnimatorState("Sink", new KeyframedMotion(
            SlideSeconds, false, new Track(alpha, (0.5f, 1f), (1f, 0f)), new Track(height, (0f, 0f), (0.25f, 12f), (1f, Sunk))));
        rise.To(sink, 0f).On(CutSceneController.HideTrigger);
        sink.To(rise).On(CutSceneController.ShowTrigger);
        return new AnimatorGraph(rise, sink);
    }
}
