namespace Kelvadi.Engine.Ui;

/// <summary>A button that shows one of several options and unfolds a list of them all.</summary>
public abstract class Dropdown(string name, Sprite? sprite, ReadOnlySpan<Component> components) : Button(name, sprite, components)
{
    private Widget? _cover;

    /// <summary>Told of every change, by the player or by code.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>The term of each option.</summary>
    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected abstract Label Caption { get; }

    /// <summary>Makes the list, with a button for each option that calls <paramref name="choose"/> with its index.</summary>
    protected abstract Widget BuildList(Action<int> choose);

    protected override void BeforeLayout()
    {
        if (Value >= 0 && Value < Options.Count)
            Caption.Term = Options[Value];
    }

    protected override void WhenClicked()
    {
        Widget list = BuildList(index =>
        {
            Fold();
            Value = index;
        });
        Rect own = ScreenRect;
        bool opensUp = own.Center.Y < World.Screen.Size.Y / 2f;
        (list.Width, list.Pivot) = (Rect.Width, new Vector2(0.5f, opensUp ? 0f : 1f));

        // The list goes last on the canvas, over everything, on a cover that folds it when pressed.
        var outside = new Button("Outside") { Anchor = Anchor.Fill, Keys = [Key.Escape, Key.PadEast], Clicked = Fold };
        _cover = new Widget($"{Name}List") { Anchor = Anchor.Fill, IsModal = true, Children = { outside, list } };
        _cover.Spawn(Canvas);
        list.MoveToScreen(own.Center with { Y = opensUp ? own.Max.Y : own.Min.Y });
        base.WhenClicked();
    }

    private void Fold() => _cover?.DestroyNow();
}
