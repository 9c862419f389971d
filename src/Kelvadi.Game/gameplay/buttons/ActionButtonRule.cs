/*
 * Keeps a button's tint and its enabled state apart, so that a subclass can grey a button without
 * disabling it. EnableButton tints first and then calls the virtual EnableState, which lets an
 * override have the last word on the tint. The component has to sit on a Button, since its object
 * is cast to one.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The base of the rules that colour an action button and switch it on and off.</summary>
public abstract class ActionButtonRule : Component, IPointerDownListener
{
    public static readonly Color Greyed = new(0.8f, 0.8f, 0.84f, 1f);

    public Color _activeColor = Color.White;
    public Color _inActiveColor = Greyed;

    protected Button Button => (Button)Object;

    public virtual void OnPointerDown(PointerEvent eventData) { }

    public void SetSprite(bool state) => Button.Color = state ? _activeColor : _inActiveColor;

    public void EnableButton(bool state)
    {
        SetSprite(state);
        EnableState(state);
    }

    /// <summary>
    /// Without a player the comparison is with null and gives false, so the level counts as not
    /// reached.
    /// </summary>
    protected static bool HasReached(int level) => RpgPlayerController.Instance?.RPGSYS.CurrentLevel >= level;

    protected static void HintAtLevel(int level) => CanvasController.Instance?.ShowActionButtonActionHint($"Level{level}Key");

    protected override void WhenStarted() => InitOnStart();

    protected virtual void InitOnStart() { }

    protected virtual void EnableState(bool state) => Button.IsEnabled = state;
}
