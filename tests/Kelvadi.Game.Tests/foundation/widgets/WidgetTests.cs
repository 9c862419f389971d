/*
 * Exercises bars, a timed button, an overlay switch, texts attached to enum members and the icon
 * set, mostly without starting a game scene. Each test passes its body to Run and compares the
 * public state of the widgets after direct calls. Where time or a logged error matters, the body
 * uses the game object it receives to let seconds pass or to expect the message.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Foundation;

public sealed class WidgetTests : GameTest
{
    /// <summary>
    /// Summer is 2 and comes before Winter, which is 1, so declaration order differs from ascending
    /// value. Autumn, which counts on to 3, carries no text and must be missing from the list of
    /// values.
    /// </summary>
    private enum Season
    {
        [StringValue("warm")]
        Summer = 2,
        Autumn,
        [StringValue("cold")]
        Winter = 1,
    }

    [Fact]
    public void Bars_clamp_what_they_are_given() => Run(_ =>
    {
        var bar = new Bar("Bar", Palette.Leaf);
        (float, bool, float)[] scales = [(1.5f, false, 1f), (-1f, false, 0f), (0.25f, true, 0.75f), (float.NaN, false, 0f)];
        // Progress is held to 0 through 1 and NaN counts as 0. An inverse bar shows the rest, so
        // 0.25 gives 0.75.
        foreach ((float progress, bool isInverse, float shown) in scales)
        {
            bar.Progress.isInverse = isInverse;
            bar.Progress.SetProgress(progress);
            Assert.Equal(shown, bar.Filling.LocalScale.X);
        }

        var gradient = new ProgressBarGradient { progressBar = new Image("Filling") };
        new Image("Background", null, gradient) { Size = new Vector2(100f, 20f) }.Spawn();
        (float, float, Color)[] looks =
            [(-1f, 20f, gradient.lowColor), (0.5f, 60f, gradient.midColor), (2f, 100f, gradient.highColor)];
        // The filling never gets narrower than the background is high: it runs from 20 to 100, so
        // 0.5 gives 20 + 0.5 * 80 = 60.
        foreach ((float progress, float width, Color color) in looks)
        {
            gradient.SetProgress(progress);
            Assert.Equal((new Vector2(width, 20f), color.Packed), (gradient.progressBar.Size, gradient.progressBar.Color.Packed));
        }
    });

    [Fact]
    public void A_timed_button_cools_down_and_is_not_left_stuck_by_being_hidden() => Run(game =>
    {
        int started = 0, ended = 0;
        var timed = new TimedButton { OnActionStarted = () => started++, OnActionEnded = () => ended++ };
        var button = new RoundButton("Jump", Icons.Jump, 60f, null, timed) { HasCooldown = true };
        new Canvas("Canvas") { Children = { button } }.Spawn();

        timed.Invoke();
        // This call comes while the first action still runs, so it must not raise the count of
        // starts.
        timed.Invoke();
        game.Seconds(1.1f);
        Assert.Equal((1, 1, false), (started, ended, timed.IsActive()));
        // The slider runs down from the start of the action: 1 - 1.1 / 2 = 0.45 fits a cooldown of
        // two seconds.
        Assert.Equal(0.45f, button.FindWidget<Slider>()!.Value, 0.02f);

        // This brings the time to 2.1 seconds, past the cooldown, so the next call starts a second
        // action.
        game.Seconds(1f);
        timed.Invoke();
        // Hiding ends the running action at once and drops the cooldown, so IsActive() is true
        // again without any time passing.
        button.IsActive = false;
        button.IsActive = true;
        Assert.Equal((2, 2, true), (started, ended, timed.IsActive()));
    });

    [Fact]
    public void Only_the_chosen_overlay_shows() => Run(game =>
    {
        SceneObject first = new("First"), last = new("Last");
        var overlays = new OverlayStoreButtonsController { overlays = [first, null, last] };

        // The empty slot in the middle must be stepped over without failing.
        overlays.SetActiveOverlay(2);
        Assert.Equal((false, true, last), (first.IsActive, last.IsActive, overlays.CurrentObject));

        // Index 3 equals the length, the first one out of range: it is reported, and the overlay
        // shown before is hidden too.
        overlays.SetActiveOverlay(3);
        game.ExpectError("Current index: 3 is greater than array lenght");
        Assert.Equal((false, null), (last.IsActive, overlays.CurrentObject));
    });

    [Fact]
    public void Attached_texts_lead_to_their_values_and_back() => Run(_ =>
    {
        var seasons = new StringEnum(typeof(Season));

        Assert.Equal([(2L, "warm"), (1L, "cold")], seasons.GetListValues());
        // The lookup goes by member name, and an unknown name gives null instead of throwing.
        Assert.Equal(("cold", null), (seasons.GetStringValue("Winter"), seasons.GetStringValue("Spring")));
        Assert.Equal(Season.Summer, StringEnum.Parse(typeof(Season), "WARM", ignoreCase: true));
        // Without ignoreCase the case of the text counts, unlike in the Parse call above.
        Assert.False(StringEnum.IsStringDefined(typeof(Season), "WARM"));
    });

    [Fact]
    public void Every_icon_can_be_drawn() => Run(game =>
    {
        var canvas = new Canvas("Canvas") { Children = { IconLibrary.All.Values.Select(icon => new Icon(icon)) } };
        var quads = new QuadList();

        canvas.Spawn().Get<FlatDrawable>().Paint(quads);

        // Four vertices make one quad, so the total falls short if an icon draws nothing.
        Assert.Equal(4 * IconLibrary.All.Count, quads.Vertices.Length);
    });
}
