/*
 * Builds the disc, two interleaved rings of lamps, the arrow and a prize panel, all in the
 * constructor. The sector labels are children of Circle and so turn with it, while the lamps, the
 * coin and the arrow are its siblings and keep still. Each animated widget carries its own
 * Animator, whose WidgetPoser poses that same widget, and one SpinningWheelController collects the
 * animators.
 */
namespace Kelvadi.Content.Store;

/// <summary>The wheel itself: the turning disc in a rim of lamps, under its arrow.</summary>
internal sealed class WheelFace : Image
{
    private const float Diameter = 340f;
    /// <summary>
    /// An even number lets the two rings alternate all the way round: with 16, one ring takes lamps
    /// 0, 2 … 14 and the other 1, 3 … 15.
    /// </summary>
    private const int Lamps = 16;

    public WheelFace() : base("WheelFace", StoreArt.WheelRim)
    {
        Size = new Vector2(Diameter);
        // AddSector has a side effect: it hangs the sector on Circle as well as returning its
        // label, so filling this array also fills the disc. Entry 0 is sector 1.
        Labels = [.. Enumerable.Range(0, StoreArt.Sectors).Select(AddSector)];
        Widget even = LampRing(0), odd = LampRing(1);
        var arrow = new Image("Arrow", StoreArt.Arrow)
        {
            Anchor = Anchor.Top,
            AnchoredPosition = new Vector2(0f, 10f),
            IgnoresLayout = true,
        };
        Children.Add([Circle, even, odd, new Icon(Icons.Coin, 68f), arrow]);

        var prize = new Panel("Prize")
        {
            Padding = new Insets(Spacing.Large + 2f, Spacing.Medium + 2f),
            BlocksPointer = false,
            Alpha = 0f,
            Children = { StoreWidgets.Amount(Icons.Coin, Winnings, 40f) },
        };
        Children.Add(prize);
        arrow.Add(new Animator(WheelGraphs.Arrow, new WidgetPoser(arrow)));
        Animations = new SpinningWheelController
        {
            animator = prize.Add(new Animator(WheelGraphs.Prize, new WidgetPoser(prize))),
            topLamps = even.Add(new Animator(WheelGraphs.EvenLamps, new WidgetPoser(even))),
            botLamps = odd.Add(new Animator(WheelGraphs.OddLamps, new WidgetPoser(odd))),
            greenArrow = arrow.Add(new ArrowController()),
        };
    }

    public Image Circle { get; } = new("Circle", StoreArt.WheelFace) { Size = new Vector2(Diameter * 0.86f) };

    /// <summary>By sector number, from 1.</summary>
    public Label[] Labels { get; }

    public Label Winnings { get; } = StoreWidgets.Figure("Winnings", Styles.Banner);

    public SpinningWheelController Animations { get; }

    private static Widget LampRing(int first)
    {
        var ring = new Widget("Lamps") { Anchor = Anchor.Fill };
        for (int lamp = first; lamp < Lamps; lamp += 2)
        {
            // Lamp 4 of 16 stands at 4 * 360 / 16 = 90 degrees, about 159 from the centre (340 *
            // 0.467), inside the rim's radius of 170.
            ring.Children.Add(new Image("Lamp", Surfaces.Glow)
            {
                Size = new Vector2(28f),
                Color = Palette.Gold,
                AnchoredPosition = StoreArt.Outwards(lamp * 360f / Lamps) * Diameter * 0.467f,
                IgnoresLayout = true,
                Children = { new Image("Bulb", Surfaces.Circle) { Size = new Vector2(10f), Color = Palette.Paper } },
            });
        }

        return ring;
    }

    private Label AddSector(int index)
    {
        // The same angle places the column, 93.5 from the centre, and turns it, so that each
        // figure leans with its sector.
        float degrees = index * 360f / StoreArt.Sectors;
        Label coins = StoreWidgets.Figure($"Sector{index + 1}", Styles.Title);
        Circle.Children.Add(new Column
        {
            Gap = 0f,
            AnchoredPosition = StoreArt.Outwards(degrees) * Diameter * 0.275f,
            LocalRotation = Quaternion.Euler(0f, 0f, degrees),
            IgnoresLayout = true,
            Children = { coins, new Icon(Icons.Coin, 28f) },
        });
        return coins;
    }
}
