/*
 * Builds the notices for too few coins and too little food, each added to the screen with its own
 * controller.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Store;

/// <summary>The two windows that say what the player lacks, and where to get it.</summary>
internal static class Shortages
{
    public static void AddTo(PlayScreen screen)
    {
        Notice money = NoCoins("OutOfMoney");
        screen.AddWindow(money, new OutOfMoneyUIController { Root = money });

        var food = new Notice("OutOfFood", "OutOfFoodTitleKey", Icons.Meat, new Truce()) { Text = { Term = "OutOfFoodKey" } };
        var hunger = new OutOfFoodUIController { Root = food };
        food.Closing = hunger.Close;
        food.Buttons.Children.Add(new TextButton("FreeFood", "FreeFoodKey", Tone.Sky, Icons.Video)
        {
            Clicked = hunger.OnGetFreeFoodBtnAction,
            Keys = StoreWidgets.Accept,
        });
        screen.AddWindow(food, hunger);
    }

    /// <summary>
    /// Only the widget's name varies between callers; the topic stays OutOfMoney whatever name is
    /// passed.
    /// </summary>
    public static Notice NoCoins(string name)
    {
        // The shop is looked up at the click, because StorePieces adds this window before the
        // shop's; with no shop the click does nothing.
        var toShop = new TextButton("ToShop", "ToShopKey", Tone.Gold, Icons.Shop)
        {
            Clicked = () => ShopUIController.Instance?.Open(),
        };
        return StoreWidgets.Proposal(name, "OutOfMoney", Icons.Coin, toShop, new Truce());
    }
}
