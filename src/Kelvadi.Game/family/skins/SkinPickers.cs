/*
 * Builds the skin buttons when first enabled and keeps them for later openings. Enabling
 * highlights the skin that is really worn, and a press on a button comes back through Press to
 * move the highlight and the name. Disabling clears both and has SkinManager return to the worn
 * skin. The subclasses only give each window's picker its own static access.
 */
namespace Kelvadi.Game.Family;

/// <summary>A button for every skin, two to a tab, and the name of the one that is being tried on.</summary>
public abstract class AbstractChangeColorController : Component
{
    private const int NumberOfButtonsInTab = 2;

    private readonly List<AbstractChangeSkinButtonController> _buttons = [];

    public Template TabTemplate { get; set; } = null!;

    public Template ButtonTemplate { get; set; } = null!;

    public SceneObject ScrollArea { get; set; } = null!;

    public Label SkinNameLocalize { get; set; } = null!;

    public void Press(int index)
    {
        foreach (AbstractChangeSkinButtonController button in _buttons)
        {
            // An index that matches no button, such as -1, clears every highlight but leaves the
            // name as it was, which is why WhenDisabled empties the text itself.
            if (button.SetGlowState(index))
                SkinNameLocalize.Term = SkinsConfig.SkinsData[index].SkinNameKey;
        }
    }

    protected override void WhenEnabled()
    {
        if (_buttons is [])
            Init();

        // WornIndex is null while there is no wearer or it has no current skin; -1 then highlights
        // nothing.
        Press(SkinManager.Instance?.WornIndex ?? -1);
    }

    protected override void WhenDisabled()
    {
        foreach (AbstractChangeSkinButtonController button in _buttons)
            button.SetGlowState(-1);

        // Trying the worn skin on again also puts it back on the menu's model and resets the price
        // display.
        SkinManager.Instance?.OnModifyWindowClose();
        SkinNameLocalize.Text = "";
    }

    private void Init()
    {
        // Index() runs before Chunk, so places count across tabs: five skins give tabs with 0 and
        // 1, 2 and 3, and 4 alone.
        foreach ((int Index, SkinData Skin)[] skins in SkinsConfig.SkinsData.Index().Chunk(NumberOfButtonsInTab))
        {
            SceneObject tab = TabTemplate.Draft();
            foreach ((int index, SkinData skin) in skins)
            {
                AbstractChangeSkinButtonController button = ButtonTemplate.Draft().Get<AbstractChangeSkinButtonController>();
                button.SetUp(index, skin.Image, SkinsConfig.SelectedUIBtn);
                tab.Children.Add(button.Object);
                _buttons.Add(button);
            }

            tab.Spawn(ScrollArea);
        }
    }
}

/// <summary>The picker of the cub's skin window.</summary>
public sealed class CubChangeColorUIController : AbstractChangeColorController
{
    public static CubChangeColorUIController? I { get => field.IfAlive(); private set; }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}

/// <summary>The picker of the character window.</summary>
public sealed class PlayerChangeColorUIController : AbstractChangeColorController
{
    public static PlayerChangeColorUIController? I { get => field.IfAlive(); private set; }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}
