namespace Kelvadi.Game.Family;

public sealed partial class BuyableObjectsController
{
    public required ElementToBuy skeleton, laguna, statueOfMasterKelv, magicTree, rock, house2, boat, chickens, trailer;
    public required ElementToBuy decoration1, decoration2, decoration3, decoration4, decoration5;
    public required ElementToBuy goldenFish, Totem1, Totem2, Totem3, rockIsland, fishNet, BridgeSecondFloor;
    public required ElementToBuy LockWallToBeach, LockWallToTheIsland;

    private ElementToBuy[] AllElements() =>
    [
        skeleton, laguna, statueOfMasterKelv, decoration1, decoration2, decoration3, decoration4, magicTree, LockWallToBeach,
        rock, house2, boat, chickens, trailer, decoration5, goldenFish, LockWallToTheIsland, Totem1, Totem2, Totem3,
        rockIsland, fishNet, BridgeSecondFloor,
    ];

    /// <summary>One thing that can be built, with everything that stands for it in the scene.</summary>
    /// <param name="timeToConstruct">In minutes.</param>
    /// <param name="constructionTimer">Carries a <see cref="HomeElementTimer"/>. Without one, building takes no time.</param>
    public sealed record ElementToBuy(
        HomeItemType homeItemType,
        int price,
        int timeToConstruct,
        string descriptionKey,
        string nameKey,
        Sprite photo,
        SceneObject model,
        SceneObject trigger,
        SceneObject? constructionTimer,
        SceneObject previewCamera);
}
