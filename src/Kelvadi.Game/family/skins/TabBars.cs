namespace Kelvadi.Game.Family;

/// <summary>The two faces of a button in a bar of tabs.</summary>
public sealed class BottomButtonTab : Component
{
    public required Sprite Active { get; init; }

    public required Sprite Pressed { get; init; }
}

/// <summary>A bar of images with a <see cref="BottomButtonTab"/> each, of which one at a time looks pressed.</summary>
public abstract class TabBar<T> : Component where T : Image
{
    public required T[] buttons { get; init; }

    public void SetPressed(int index)
    {
        foreach ((int place, T button) in buttons.Index())
        {
            BottomButtonTab faces = button.Get<BottomButtonTab>();
            button.Sprite = place == index ? faces.Pressed : faces.Active;
        }
    }

    /// <summary>Leaving a tab of skins withdraws the offer that it showed.</summary>
    public void SetCurrentSelectedSkin() => SkinManager.Instance?.SetStateSkinPrice(false);
}

/// <summary>A bar of buttons.</summary>
public sealed class BottomButtonGroupController : TabBar<Button>;

/// <summary>A bar of plain images.</summary>
public sealed class SkinChangerButtonViewController : TabBar<Image>;
