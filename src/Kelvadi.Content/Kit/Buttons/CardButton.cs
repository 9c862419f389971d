namespace Kelvadi.Content.Kit;

/// <summary>A card that can be clicked, and marked as the chosen one.</summary>
public sealed class CardButton : Button
{
    public CardButton(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.Card, components) =>
        Padding = Spacing.Small;

    public bool IsChosen
    {
        get => Sprite == Surfaces.ChosenCard;
        set => Sprite = value ? Surfaces.ChosenCard : Surfaces.Card;
    }
}
