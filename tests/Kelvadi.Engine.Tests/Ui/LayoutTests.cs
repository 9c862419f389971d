/*
 * Checks where the layout places widgets, by comparing their ScreenRect in pixels after Show has
 * run a frame. Sizes are set in canvas units, so expected numbers are the units times the canvas
 * scale, which is 2 unless a test changes the screen. Rectangles count from the bottom left
 * corner, with Y growing upwards.
 */
namespace Kelvadi.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1920, 1080, 2f)]
    [InlineData(960, 720, 1f)]
    [InlineData(2520, 1080, 2f)]
    public void A_corner_widget_keeps_to_its_corner_in_every_shape_of_window(int width, int height, float scale)
    {
        World.Screen.Size = new Vector2(width, height);
        Widget corner = Show(new Widget("Corner") { Anchor = Anchor.TopRight, Margin = 10f, Size = new Vector2(100f, 40f) });

        // At 1920 by 1080 the margin takes 20 pixels, so the widget spans (1700, 980) to (1900,
        // 1060).
        Vector2 max = World.Screen.Size - new Vector2(10f * scale);
        Assert.Equal(new Rect(max - corner.Size * scale, max), corner.ScreenRect);
    }

    [Fact]
    public void A_row_shares_out_what_is_left_and_passes_over_hidden_and_loose_children()
    {
        Widget one = new("One") { Grow = 1f, Height = 10f }, three = new("Three") { Grow = 3f, Anchor = Anchor.Fill };
        Widget hidden = new("Hidden") { Width = 70f, IsActive = false };
        Widget loose = new("Loose") { Height = 90f, IgnoresLayout = true };
        Show(new Row
        {
            Anchor = Anchor.BottomLeft,
            Width = 520f,
            Gap = 10f,
            Children = { new Widget("Fixed") { Size = new Vector2(100f, 50f) }, hidden, one, loose, three },
        });

        // Of 520 units, 100 go to the fixed child and 20 to two gaps. The remaining 400 split 1 to
        // 3, so this one spans 110 to 210 units. The row is 50 high, as the loose child's 90 does
        // not count, and a height of 10 is centred in it.
        Assert.Equal(new Rect(new(220f, 40f), new(420f, 60f)), one.ScreenRect);
        Assert.Equal(new Rect(new(440f, 0f), new(1040f, 100f)), three.ScreenRect);
    }

    [Fact]
    public void A_grid_wraps_to_its_width_and_its_parent_fits_round_it()
    {
        var grid = new Grid
        {
            CellSize = new Vector2(50f),
            Gap = 0f,
            Children = { Enumerable.Range(0, 5).Select(_ => new Widget("Cell")) },
        };
        Widget panel = Show(new Widget("Panel") { Anchor = Anchor.BottomLeft, Width = 170f, Padding = 10f, Children = { grid } });

        // Padding leaves 150 units, or three cells a row. Five cells need two rows, so the height
        // is 100 + 20 units. The fifth cell is second in the lower row.
        Assert.Equal(240f, panel.ScreenRect.Height);
        Assert.Equal(new Rect(new(120f, 20f), new(220f, 120f)), ((Widget)grid.Children[4]).ScreenRect);
    }

    [Fact]
    public void A_label_wraps_where_it_may_grow_and_shrinks_where_it_may_not()
    {
        const string Text = "Съешь ещё этих мягких ягод";
        Label free = Show(new Label("Free", Style) { Text = Text });
        Label wrapped = Show(new Label("Wrapped", Style) { Text = Text, Width = 200f });
        Label shrunk = Show(new Label("Shrunk", Style) { Text = Text, Size = new Vector2(200f, 25f) });
        Label hopeless = Show(new Label("Hopeless", Style) { Text = Text, Size = new Vector2(40f, 25f) });

        // Equal to two lines of the free label's height.
        Assert.Equal(2f * free.ScreenRect.Height, wrapped.ScreenRect.Height);
        Assert.Equal([false, false, false, true], new[] { free, wrapped, shrunk, hopeless }.Select(label => label.Overflows));
    }
}
