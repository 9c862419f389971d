using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Home;

/// <summary>Marks the moment at which an element is finished with a puff, a chime and a word.</summary>
internal sealed class Unveiling : Component
{
    private const float PuffScale = 3f;

    protected override void WhenEnabled() => BuyableObjectsController.OnHomeItemFinished += Celebrate;

    protected override void WhenDisabled() => BuyableObjectsController.OnHomeItemFinished -= Celebrate;

    private static void Celebrate(HomeItemType type)
    {
        // What was built long ago is restored before there is a HUD.
        if (CanvasController.Instance is not { } hud || BuyableObjectsController.Instance is not { } home)
            return;

        BuyableObjectsController.ElementToBuy element = home.ElementsToBuy.First(candidate => candidate.homeItemType == type);
        foreach (Template effect in (Template[])[Effects.SpawnPuff, Effects.LevelUp])
            effect.Spawn(element.model.Position, Quaternion.Identity).LocalScale = new Vector3(PuffScale);

        GlobalAudioManager.PlaySound(AudioClipsKeys.LevelUp);
        hud.SpawnInfoLabel(string.Format(World.Texts.Translate("ElementFinishedKey"), World.Texts.Translate(element.nameKey)));
    }
}
