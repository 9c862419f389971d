/*
 * Sets the sprite of the portrait it sits on to the face for the player's skin, once when enabled
 * and again at each skin change, from a cache shared by all its instances.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Hud;

/// <summary>Keeps a portrait of the player in the coat that it wears.</summary>
internal sealed class PlayerFace : Component
{
    private static readonly Dictionary<Material, PortraitTexture> Faces = [];

    protected override void WhenEnabled()
    {
        SkinManager.OnSkinChanged += Show;
        Show(RpgPlayerController.GetPlayerSkinUgly());
    }

    /// <summary>
    /// The event is static and would otherwise keep a discarded portrait alive and updating.
    /// </summary>
    protected override void WhenDisabled() => SkinManager.OnSkinChanged -= Show;

    private void Show(int skinId)
    {
        // A skin without data or without a real material gets the species' own coat.
        Material coat = SkinManager.GetSkinData(skinId)?.materialReal ?? AnimalModels.Kelvadi.Rig.Species.Coat;
        if (!Faces.TryGetValue(coat, out PortraitTexture? face))
            Faces[coat] = face = Portraits.FaceOf(AnimalModels.Kelvadi, coat);
        ((Portrait)Object).Picture.Sprite = face;
    }
}
