/*
 * Builds the three notices and ties each to its controller. The level notice is added as a window
 * and picks its picture through PictureOf whenever its controller announces a level; the other two
 * are added as notices and keep the icon they are made with.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Windows;

/// <summary>The notices about levels: what one has unlocked, and what still needs one.</summary>
internal static class Notices
{
    public static void AddTo(PlayScreen screen)
    {
        var news = new Notice("LevelNotice", "LevelNoticeTitleKey", Icons.Star, new Truce());
        screen.AddWindow(news, new NotificatorUIController
        {
            Root = news,
            Description = news.Text,
            okBtn = news.AddOk(),
            Announcing = level => news.Picture.Sprite = PictureOf(level),
        });

        var closed = new Notice("LevelRequired", "TooEarlyTitleKey", Icons.Lock, new Truce());
        // Set once here, since this controller is not given the text label as the other two are.
        closed.Text.Term = "LevelRequiredKey";
        screen.AddNotice(closed, new LevelRequiredUIController { Root = closed });

        var deep = new Notice("WaterWall", "WaterWallTitleKey", Icons.Drink, new Truce());
        screen.AddNotice(deep, new WaterWallUIController { Root = deep, description = deep.Text });
    }

    /// <summary>
    /// A level without a case of its own gets the cub.
    /// </summary>
    private static Sprite PictureOf(int level) => level switch
    {
        NotificatorUIController.JUMP_LEVEL => Icons.Jump,
        NotificatorUIController.SWIM_LEVEL => Icons.Drink,
        NotificatorUIController.SPECIAL_ATTACK => Icons.Pounce,
        _ => Icons.Cub,
    };
}
