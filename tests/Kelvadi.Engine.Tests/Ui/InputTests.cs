/*
 * Checks how pointer, key and text events find their widget. Buttons made by NewButton report into
 * _heard from two sides: a Listener notes each press and release, and Clicked notes the click.
 * Comparing the whole list therefore also proves what was not heard. The helpers of UiTest post
 * the events and run a frame after each, and a unit of size is two pixels on screen.
 */
namespace Kelvadi.Engine.Tests.Ui;

public sealed class InputTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_must_end_on_a_button_that_answers_though_listeners_hear_every_press()
    {
        Button button = Show(NewButton("A"));
        Click(button);
        Drag(button.ScreenRect.Center, Vector2.Zero);
        button.IsInteractable = false;
        Click(button);

        // The drag ends away from the button, so its release is heard without a click. The
        // disabled button is likewise pressed and released but does not answer.
        Assert.Equal(["down A", "up A", "click A", "down A", "up A", "down A", "up A"], _heard);
    }

    [Fact]
    public void A_key_goes_to_the_topmost_widget_and_never_through_a_modal_window()
    {
        Show(NewButton("Pause", Key.Escape));
        Show(NewButton("Attack", Key.F));
        var window = new Canvas("Window") { Order = 1, IsModal = true, Children = { NewButton("Close", Key.Escape) } };
        window.Spawn();

        Press(Key.F);
        Press(Key.Escape);
        window.IsActive = false;
        Press(Key.Escape);

        // Attack is missing although nothing else uses F, because the modal window stops keys it
        // has no use for. Pause gets Escape only after the window has gone.
        Assert.Equal(["down Close", "up Close", "click Close", "down Pause", "up Pause", "click Pause"], _heard);
    }

    [Fact]
    public void A_widget_that_vanishes_or_is_covered_while_held_is_released_without_a_click()
    {
        Button eat = Show(NewButton("Eat", Key.E));
        Show(NewButton("Run", Key.Shift));
        Hold(Key.E);
        Hold(Key.Shift);
        eat.IsActive = false;
        RunFrames();
        Show(new Widget("Window") { IsModal = true });

        // No key-up is ever posted: hiding Eat releases the first, and the modal window over Run
        // releases the second.
        Assert.Equal(["down Eat", "down Run", "up Eat", "up Run"], _heard);
    }

    [Fact]
    public void Each_finger_remembers_whether_it_began_on_the_interface()
    {
        Vector2 onButton = Show(NewButton("A")).ScreenRect.Center;
        Pointer(InputKind.PointerDown, onButton, pointer: 1);
        Pointer(InputKind.PointerDown, Vector2.One, pointer: 2);
        Pointer(InputKind.PointerMove, Vector2.One, pointer: 1);
        Pointer(InputKind.PointerMove, onButton, pointer: 2);

        // Both fingers have moved by now, the first off the button and the second onto it, but the
        // place of the press decides.
        Assert.Equal((true, false), (World.Ui.IsPointerOver(1), World.Ui.IsPointerOver(2)));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_what_is_clipped_cannot_be_hit()
    {
        Button first = NewButton("First"), last = NewButton("Last");
        ScrollView list = Show(new ScrollView("List")
        {
            Size = new Vector2(100f),
            Content = new Column { Gap = 100f, Children = { first, last } },
            Scrollbar = new Scrollbar("Bar") { IsVertical = true },
        });
        // The content is 50 + 100 + 50 = 200 units high in a view of 100, so the last button lies
        // wholly below the edge.
        Assert.Null(World.Ui.WidgetAt(last.ScreenRect.Center));

        // Pulls up by 900 pixels where only 200 are hidden, so the list must stop at its end,
        // where the scrollbar reads 0.
        Drag(first.ScreenRect.Center, first.ScreenRect.Center + new Vector2(0f, 900f));
        Assert.Equal(["down First", "up First"], _heard);
        Assert.Same(last, World.Ui.WidgetAt(last.ScreenRect.Center));
        Assert.Equal(0f, list.Scrollbar!.Value);

        list.Scrollbar.Value = 1f;
        Assert.Equal(list.ScreenRect.Max.Y, list.Content.ScreenRect.Max.Y);

        // The wheel event carries no position, so the pointer is brought over the list first.
        Pointer(InputKind.PointerMove, list.ScreenRect.Center);
        Post(new InputEvent(InputKind.Wheel) { Amount = -1f });
        RunSeconds(1f);
        Assert.InRange(list.NormalizedPosition.Y, 0.1f, 0.5f);
    }

    [Fact]
    public void While_a_field_has_the_focus_keys_only_type()
    {
        Show(NewButton("Next", Key.Enter, Key.F));
        InputField field = Show(new InputField("Name", null, Style)
        {
            Size = new Vector2(200f, 40f),
            Limit = 4,
            Submitted = _heard.Add,
        });
        Click(field);
        Press(Key.F);
        // The line break is dropped and the limit of four leaves "Лxса". Two steps left put the
        // caret after the x, Backspace removes it, and the next letter makes "Лиса".
        Post(new InputEvent(InputKind.Text) { Text = "Лx\nса long" });
        Press(Key.Left);
        Press(Key.Left);
        Press(Key.Backspace);
        Post(new InputEvent(InputKind.Text) { Text = "и" });
        // Held rather than pressed, so that the key's state can be checked before its release.
        // Enter submits the field, and the button sharing the key must hear nothing.
        Hold(Key.Enter);

        Assert.False(World.Input.WasPressed(Key.Enter));
        Post(new InputEvent(InputKind.KeyUp) { Key = Key.Enter });
        Assert.Equal(["Лиса"], _heard);
        Assert.False(World.Input.IsTyping);
    }

    [Fact]
    public void The_joystick_follows_a_drag_or_the_keys_and_centres_when_out_of_reach()
    {
        Joystick stick = Show(new Joystick("Stick", null, new Widget("Knob")) { Size = new Vector2(100f) });
        Pointer(InputKind.PointerDown, stick.ScreenRect.Center);
        Pointer(InputKind.PointerMove, stick.ScreenRect.Center - new Vector2(500f, 0f));
        // The pull goes far beyond the stick's edge and is cut to a length of one.
        Assert.Equal(-Vector2.UnitX, Axes());

        Pointer(InputKind.PointerUp, Vector2.Zero);
        Hold(Key.W);
        Hold(Key.Right);
        // Two keys give a full one on both axes; the pair is not shortened to a length of one.
        Assert.Equal(Vector2.One, Axes());

        Widget window = Show(new Widget("Window") { IsModal = true });
        Assert.Equal(Vector2.Zero, Axes());

        window.IsActive = false;
        RunFrames();
        stick.IsActive = false;
        // Read without running a frame in between: switching the stick off must clear the axes at
        // once.
        Assert.Equal(Vector2.Zero, Axes());

        Vector2 Axes() => new(World.Input.Axis("Horizontal"), World.Input.Axis("Vertical"));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_a_slider_follows_the_pointer()
    {
        var group = new ToggleGroup();
        Toggle a = new("A") { Size = new Vector2(40f), Group = group, IsOn = true };
        Toggle b = new("B") { Size = a.Size, Group = group };
        var slider = new Slider("Slider") { Size = new Vector2(100f, 20f), Max = 8f };
        Show(new Row { Children = { a, b, slider } });

        Click(b);
        Click(b);
        Drag(slider.ScreenRect.Center, slider.ScreenRect.Center + new Vector2(50f, 300f));

        // The second click cannot turn B off. The slider is 200 pixels wide, so 50 past the centre
        // is three quarters of 8, or 6, and the pointer's height does not matter.
        Assert.Equal((false, true, 6f), (a.IsOn, b.IsOn, slider.Value));
    }

    private Button NewButton(string name, params Key[] keys) =>
        new(name, null, new Listener(_heard))
        {
            Size = new Vector2(50f),
            Keys = keys,
            Clicked = () => _heard.Add($"click {name}"),
        };

    private sealed class Listener(List<string> heard) : Component, IPointerDownListener, IPointerUpListener
    {
        public void OnPointerDown(PointerEvent eventData) => heard.Add($"down {Object}");

        public void OnPointerUp(PointerEvent eventData) => heard.Add($"up {Object}");
    }
}
