/*
 * Checks what the canvas hands to the renderer: quads, their batches and the pages of the glyph
 * atlas. Most tests show widgets, call Paint and look into the QuadList it fills, without a
 * graphics card. Drain stands in for the card by taking the patches that wait on an atlas page.
 */
namespace Kelvadi.Engine.Tests.Ui;

public sealed class PaintingTests : UiTest
{
    [Theory]
    [InlineData("<b>a</b><color=#00FF00>b</color>", true, 2)]
    [InlineData("<b>a</b>", false, 8)]
    [InlineData("a<b<i>", true, 6)]
    public void Markup_is_read_only_when_asked_for_and_only_when_it_is_known(string text, bool readsMarkup, int glyphs)
    {
        Show(new Label("Label", Style) { Text = text, ReadsMarkup = readsMarkup });

        // One quad is drawn for each glyph. Known tags vanish and leave 2. Unread markup shows all
        // 8 characters, and so do the 6 of a text whose tags are unknown or never closed.
        Assert.Equal(glyphs, Paint().Batches[0].QuadCount);
    }

    [Fact]
    public void Drawings_of_many_heights_share_one_page_of_the_atlas_while_it_has_room()
    {
        // Each size draws its glyphs at a height of its own; a row across the page for every height would fill it twice over.
        var column = new Column();
        // Gives 34 sizes, from 20 to 119, of two glyphs each.
        for (float size = 20f; size <= 120f; size += 3f)
            column.Children.Add(new Label($"Size {size}", Style with { Size = size }) { Text = "Ag" });
        Show(column);

        Assert.Single(Paint().Batches.ToArray().Select(batch => batch.Texture).Distinct());
    }

    [Fact]
    public void An_atlas_page_starts_clear_and_holds_only_what_the_card_has_not_yet_taken()
    {
        Show(new Label("Label", Style) { Text = "Kelvadi" });
        var page = (PatchedTexture)Paint().Batches[0].Texture;
        // A patch without pixels stands for clearing its area, here the whole page. Draining also
        // empties the queue, so the later check sees only new patches.
        Assert.Equal(new Patch(0, 0, page.Width, page.Height, null), Drain(page)[0]);

        // A new size of window draws everything anew, so what was waiting is dropped rather than piling up.
        Show(new Label("Another", Style) { Text = "Kelvadi" });
        World.Screen.Size *= 1.5f;
        RunFrames();
        Paint();
        Patch[] waiting = Drain(page);
        Assert.Null(waiting[0].Pixels);
        Assert.All(waiting[1..], patch => Assert.Equal(patch.Width * patch.Height, patch.Pixels!.Length));
        // At most the clearing patch and one for each of the seven different letters, though two
        // labels show the word.
        Assert.InRange(waiting.Length, 2, "Kelvadi".Distinct().Count() + 1);
    }

    private static Patch[] Drain(PatchedTexture page)
    {
        var taken = new List<Patch>();
        while (page.TryTake(out Patch patch))
            taken.Add(patch);

        return [.. taken];
    }

    [Fact]
    public void A_fading_widget_lingers_while_the_game_is_paused_but_takes_no_input()
    {
        World.Time.Scale = 0f;
        Button window = Show(new Button("Window", Sprite.Solid) { Anchor = Anchor.Fill, FadeSeconds = 0.2f });
        // Outlasts the fade of 0.2 seconds, so that the widget is fully opaque before it is
        // hidden.
        RunSeconds(0.3f);
        window.IsActive = false;
        RunSeconds(0.1f);

        // Half of the fade has passed, although game time stands still.
        Assert.Equal(0.5f, Color.Unpack(Paint().Vertices[0].Color).A, 0.05f);
        Assert.Null(World.Ui.WidgetAt(window.ScreenRect.Center));

        RunSeconds(0.2f);
        Assert.True(Paint().Vertices.IsEmpty);
    }

    [Fact]
    public void A_steady_screen_is_one_batch_and_allocates_nothing()
    {
        var label = new Label("Health", Style with { Outline = Color.White });
        var image = new Image("Cooldown", Sprite.Solid)
        {
            Size = new Vector2(40f),
            FillKind = FillKind.Radial,
            FillAmount = 0.4f,
        };
        Show(new Row
        {
            Children = { label, image, new Joystick("Stick", null, new Widget("Knob")) { Size = new Vector2(90f) } },
        });
        var quads = new QuadList();

        // The runtime may compile a method anew on this thread at any call, so a clean run out of three is the proof.
        AllocatedByFrames();
        // The unmeasured call before this one lets caches, lists and glyphs fill up first.
        Assert.Contains(0L, Enumerable.Range(0, 3).Select(_ => AllocatedByFrames()));
        Assert.Equal(1, quads.Batches.Length);

        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int health = 0; health < 20; health++)
            {
                label.Write($"{health}/120");
                // Frames and painting both fall inside the measurement, and the same list is
                // reused, since a new one each time would itself allocate.
                RunFrames();
                Paint(quads);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
