namespace Kelvadi.Game.Foundation;

/// <summary>Shows the player's name, with the sign of a boy or a girl on the first image in its branch.</summary>
public sealed class PlayerSexSignController : Component
{
    public required Label name;
    public required Sprite boy;
    public required Sprite girl;

    protected override void WhenStarted()
    {
        Object.FindWidget<Image>()?.Sprite = RpgData.IsPlayerBoy ? boy : girl;
        name.Text = RpgData.PlayerName;
    }
}
