/*
 * Lays out a drawn seascape, a logo, a card of tips and a progress bar, and adds the components
 * that work them. Build makes the bar first, because the loading controller and the canvas must
 * share it; TipCard shares its pictures and label with the tips controller in the same way. The
 * bundle manager and the save notice are added only on a condition.
 */
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Scenes;

/// <summary>The first scene of a run, and the way into every other. It is all drawings, so it needs no loading itself.</summary>
public static class LoadingScene
{
    private const float LeastSeconds = 1f;
    private const float CardWidth = 600f;

    /// <summary>
    /// Shapes go from back to front. Bands overlap so that no seam shows: the sky reaches down to y
    /// = 56, while the sea starts at 51. The outer edges run 2 units beyond the 160 by 90 frame.
    /// </summary>
    private static readonly Sprite Seascape = new VectorSprite(
        new Vector2(160f, 90f),
        new("box -2 -2 164 58 0") { Fill = Color.Hex(0x4FA9E8), FillTo = Color.Hex(0xFFE9BE) },
        new("oval 22 17 15 3 0; oval 27 14 8 3.6 0; oval 17 15 5 2.4 0; oval 139 27 14 2.4 0; oval 135 24.6 7 3 0")
        {
            Fill = Color.White,
            FillTo = Color.Hex(0xEAF1F6),
        },
        new("M-2 52V42Q8 33 18 41Q26 37 38 52Z; M112 52Q124 42 132 44Q146 30 162 40V52Z") { Fill = Color.Hex(0x8FC2B4) },
        new("box -2 51 164 41 0") { Fill = Color.Hex(0x7FDCD4), FillTo = Color.Hex(0x2F8FD0) },
        new("M10 55h9; M27 58h6; M128 55h11; M146 58h7") { Stroke = Palette.Paper with { A = 0.7f }, Width = 0.45f },
        new("M-2 62Q30 58 70 67T162 62V92H-2Z") { Fill = Color.Hex(0xF6E3B0) },
        new("M-2 65Q30 60 70 70T162 65V92H-2Z") { Fill = Color.Hex(0xA5D45E), FillTo = Color.Hex(0x6DB345) },
        new("M-2 80Q40 70 90 79T162 74V92H-2Z") { Fill = Color.Hex(0x62AC42), FillTo = Color.Hex(0x3F8A38) })
    {
        Bleed = 0f,
    };

    public static SceneDefinition Definition { get; } = new(CoreConfig.LOADING_SCENE, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bar = new Bar("Bar", Palette.Gold) { Size = new Vector2(CardWidth - 120f, 26f), Caption = { Term = "LoadingKey" } };
        bar.Progress.isInverse = true;
        // Takes the Progress of the very bar that goes into the canvas below; one from another Bar
        // would leave the visible bar out of step.
        var loader = new LoadingSceneController { progressBar = bar.Progress, minimumLoadTime = LeastSeconds };
        yield return new SceneObject("RoutineLauncher", new RoutineLauncher());
        if (World.Current.DataFolder is not null)
            yield return new SceneObject("BundleManager", new BundleManager());

        yield return new SceneObject("Loader", new QualityController(), loader);
        yield return new Canvas("Loading")
        {
            Children =
            {
                new Image("Seascape", Seascape) { Anchor = Anchor.Fill, Stretches = true },
                new Logo(460f) { Anchor = Anchor.At(0.5f, 0.7f), Pivot = new Vector2(0.5f) },
                new Column { Anchor = Anchor.Bottom, Margin = Spacing.Huge, Gap = Spacing.Large, Children = { TipCard(), bar } },
            },
        };

        // Skipped while an instance exists, so that building this scene again does not put up a
        // second notice.
        if (SaveTroubleUIController.Instance is null)
            yield return SaveNotice.Build();
    }

    private static Panel TipCard()
    {
        // Made into an array at once, because PictureOf builds a new widget at each call: a lazy
        // query, read again for the card, would show other pictures than those the controller
        // holds.
        TipsController.Tip[] tips = [.. Data.Read<Tip[]>("tips").Select(tip => new TipsController.Tip(tip.Term, PictureOf(tip)))];
        var text = new Label("Tip", Styles.Body with { Size = 18f }) { Grow = 1f, Anchor = Anchor.Fill, Align = Anchor.Left };
        var pictures = new Widget("Tip picture") { Size = new Vector2(92f), Children = { tips.Select(tip => tip.TipObject) } };
        return new Panel("Tip card", new TipsController { Tips = tips, TipText = text })
        {
            Width = CardWidth,
            Children = { new Row { Anchor = Anchor.Fill, Gap = Spacing.Large, Children = { pictures, text } } },
        };
    }

    /// <summary>
    /// Starts inactive, since the pictures all fill the same square of the card and would cover one
    /// another.
    /// </summary>
    private static Image PictureOf(Tip tip) => new(tip.Term, Surfaces.Circle)
    {
        Anchor = Anchor.Fill,
        Color = Palette.Sand,
        IsActive = false,
        Children =
        {
            new Icon(IconLibrary.Named(tip.Icon), 66f),
            new Icon(IconLibrary.Named(tip.Corner), 36f) { Anchor = Anchor.BottomRight, AnchoredPosition = new Vector2(6f, -2f) },
        },
    };

    /// <param name="Corner">A second, smaller icon.</param>
    private sealed record Tip(string Term, string Icon, string Corner);
}
