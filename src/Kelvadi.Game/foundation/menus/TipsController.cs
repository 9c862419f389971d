/*
 * Keeps the next tip's index in local storage, so the rotation carries on from one loading screen
 * to the next.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Shows the next tip each time the loading screen comes up.</summary>
public sealed class TipsController : Component
{
    private const string IndexKey = "tipCtrl_curTipIndex";

    public required Tip[] Tips { get; init; }

    public required Label TipText { get; init; }

    protected override void WhenStarted()
    {
        int index = LocalStorage.GetInt(IndexKey, 0);
        // An index stored when the list was longer starts again at the first tip.
        if (index < 0 || index >= Tips.Length)
            index = 0;

        Tips[index].TipObject.IsActive = true;
        TipText.Term = Tips[index].TipTextKey;
        LocalStorage.SetInt(IndexKey, (index + 1) % Tips.Length);
    }

    public sealed record Tip(string TipTextKey, SceneObject TipObject);
}
