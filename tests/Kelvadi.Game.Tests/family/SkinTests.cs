/*
 * Checks trying on, buying and storing skins for the player and for cubs. What is worn is read
 * from the model's material through `Wears`, while ownership and the last choice come from
 * `SkinManager`. Trying on changes only the model in the menu until the skin is bought.
 */
namespace Kelvadi.Game.Tests.Family;

public sealed class SkinTests : GameTest
{
    private const string Player = RpgPlayerController.PlayerId;
    /// <summary>
    /// These are skin ids, and `TryOn` also uses them as positions among the buttons, so the two
    /// have to agree.
    /// </summary>
    private const int Free = 1, Cheap = 2, Dear = 9;

    [Fact]
    public void A_skin_is_only_tried_on_until_it_is_bought_is_paid_for_once_and_is_worn_after_a_restart()
    {
        Run(game =>
        {
            RpgData.CoinsAmount = 1000;
            game.StartInPaddock();
            game.Open("CharacterButton", "CharacterWindow");
            game.Click("SkinsTab");

            TryOn(game, Cheap);
            Assert.Equal((Cheap, 0), (Wears(GeneralActions.Instance!.PlayerMenuGO!), Wears(game.Player.Object)));
            game.Click("BuySkin");
            // Buys again by a direct call, as the button is gone by then. The coins drop by 300
            // once, from 1000 to 700.
            SkinManager.Instance!.BuySkin();
            Assert.Equal((700, Cheap, false), (RpgData.CoinsAmount, Wears(game.Player.Object), game.Sees("BuySkin")));

            TryOn(game, Dear);
            // Leaving the tab drops the skin being tried on and brings back the one that is owned.
            game.Click("StatsTab");
            Assert.Equal(Cheap, Wears(GeneralActions.Instance.PlayerMenuGO!));
            game.Click("SkinsTab");
            TryOn(game, Dear);
            // 700 coins do not cover this skin, so nothing is paid or stored.
            game.Click("BuySkin");
            Assert.Equal((700, false), (RpgData.CoinsAmount, SkinManager.IsInStorage(Player, Dear)));
        });

        Run(game =>
        {
            game.StartInPaddock();
            Assert.Equal(Cheap, Wears(game.Player.Object));
        });
    }

    [Fact]
    public void A_cub_without_a_model_in_the_scene_is_dressed_in_place_of_nobody_else() => Run(game =>
    {
        RpgData.CoinsAmount = 1000;
        CubSystem.AddCub("Pip", true);
        game.StartInPaddock();
        List<int> announced = [];
        SkinManager.OnSkinChanged += announced.Add;
        game.Open("Family", "FamilyWindow");
        game.Open("Dress", "CubSkinWindow");

        TryOn(game, Free);
        // The free skin becomes the cub's choice as soon as it is tried on, with no purchase.
        Assert.Equal(Free, SkinManager.GetLastSkinById("0")!.skinId);
        TryOn(game, Cheap);
        game.Click("BuySkin");
        TryOn(game, Dear);
        // Closes the window with an unpaid skin on trial, which must not replace the bought one.
        game.Press(Key.Escape);
        game.Frames();

        Assert.Equal((Cheap, true), (SkinManager.GetLastSkinById("0")!.skinId, SkinManager.IsInStorage("0", Cheap)));
        Assert.Equal((0, false), (RpgPlayerController.GetPlayerSkinUgly(), SkinManager.IsInStorage(Player, Cheap)));
        Assert.Equal(0, Wears(game.Player.Object));
        Assert.Empty(announced);
        Assert.True(GameController.Instance!.IsOpenedCharacterScreen, "The list is still open.");
    });

    [Fact]
    public void Reward_skins_are_those_still_for_sale_each_once() => Run(_ =>
    {
        LocalStorage.SetString("tolvane_skins_storage_7", "x;;3;");
        // Twenty gifts are more than the seven skins left, so the surplus ones must add nothing.
        for (int i = 0; i < 20; i++)
            SkinManager.GiveFreeRandomSkin("7");

        // Cuts off the text stored beforehand, which leaves only the ids that the gifts appended.
        // Id 3 is missing from them because it was already owned, and id 1 because it is free.
        string given = LocalStorage.GetString("tolvane_skins_storage_7", "")["x;;3;".Length..];
        Assert.Equal([2, 4, 5, 6, 7, 8, 9], StoredIds.Split(given).Order());
    });

    private static void TryOn(GameRun game, int index)
    {
        game.Click((Widget)game.World.Scenes.FindAll<AbstractChangeSkinButtonController>().ElementAt(index).Object);
        game.Frames();
    }

    /// <summary>
    /// Finds the skin whose material the model wears. `Single` throws if no skin or more than one
    /// has that material.
    /// </summary>
    private static int Wears(SceneObject model) =>
        SkinsConfig.SkinsData.Single(skin => skin.materialReal == model.FindInBranch<SkinnedView>()!.Material).skinId;
}
