/*
 * Sets the portrait's picture from the last skin stored for a wearer, who may be the player or a
 * cub. It listens to SkinManager while enabled and asks for the wearer's id anew at each change.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>Keeps the portrait that it sits on in the skin that someone wears.</summary>
internal sealed class WornFace(Func<string> wearerId, Func<KelvadiSkin, Texture> faceIn) : Component
{
    public static WornFace OfPlayer() => new(() => RpgPlayerController.PlayerId, skin => skin.Face);

    public static WornFace Of(AbstractCubView view) => new(() => $"{view.GetCubId()}", skin => skin.CubFace);

    protected override void WhenEnabled()
    {
        SkinManager.OnSkinStored += Show;
        // The event tells of later changes only, so the present skin is shown at once.
        Show();
    }

    protected override void WhenDisabled() => SkinManager.OnSkinStored -= Show;

    private void Show()
    {
        // With no stored skin, the first in KelvadiSkins.All is shown.
        int? worn = SkinManager.GetLastSkinById(wearerId())?.skinId;
        ((Portrait)Object).Picture.Sprite = faceIn(KelvadiSkins.All.FirstOrDefault(skin => skin.Id == worn, KelvadiSkins.All[0]));
    }
}
