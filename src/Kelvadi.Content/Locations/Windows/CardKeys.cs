namespace Kelvadi.Content.Locations;

/// <summary>
/// Gives the cards of the places window the digit keys, one to each in the order shown, so that whichever button a card
/// shows (go, download or buy) answers the same key. Cards come and go as the location list arrives, so the keys follow.
/// </summary>
internal sealed class CardKeys(Widget cards) : Component
{
    protected override void EveryFrame()
    {
        for (int place = 0; place < Math.Min(cards.Children.Count, 9); place++)
        {
            BundleView view = cards.Children[place].Get<BundleView>();
            Key digit = Key.Digit1 + place;
            if (view.downloadButton.Keys is [Key bound] && bound == digit)
                continue;

            view.downloadButton.Keys = view.buyButton.Keys = [digit];
            view.playButton.Keys = [.. view.playButton.Keys.Where(key => key is < Key.Digit0 or > Key.Digit9), digit];
        }
    }
}
