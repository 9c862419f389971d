namespace Kelvadi.Game.Story;

/// <summary>One wanted item of a quest on the HUD: its picture and how many are in.</summary>
public sealed class QuestUIItem : Component
{
    private const float Dimmed = 0.5f;

    public required Image itemsImage { get; init; }

    public required Label itemCount { get; init; }

    public int NumberOfKilledMobs { get; set; }

    public string itemName { get; set; } = "";

    public string ItemCountText
    {
        get => itemCount.Text;
        set => itemCount.Text = value;
    }

    /// <summary>Fades the item, as one that needs no more.</summary>
    public void SetKilledEnough() => SetAlpha(Dimmed);

    public void Refresh() => SetAlpha(1f);

    private void SetAlpha(float alpha) => (itemsImage.Alpha, itemCount.Alpha) = (alpha, alpha);
}
