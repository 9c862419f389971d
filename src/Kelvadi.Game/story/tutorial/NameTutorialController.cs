namespace Kelvadi.Game.Story;

/// <summary>The window in which the player's animal is named.</summary>
public sealed class NameTutorialController : AbstractUIConroller
{
    public required InputField name { get; init; }

    /// <summary>Says that a name is needed.</summary>
    public required SceneObject notificator { get; init; }

    public void OnOkBtnAction()
    {
        string entered = name.Text.Trim();

        // Switching it off and on plays its animation from the start.
        notificator.IsActive = false;
        if (entered.Length == 0)
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
            notificator.IsActive = true;
            name.Focus();
            return;
        }

        RpgData.PlayerName = entered;
        Close();
        if (RpgData.IsPlayerBoy)
            AnalyticsController.Boy();
        else
            AnalyticsController.Girl();
        TutorialController.I?.EndTutorialBlock();
    }
}

/// <summary>Shows the player's name.</summary>
public sealed class NameUIController : Component
{
    public required Label nameView { get; init; }

    protected override void WhenStarted() => nameView.Text = RpgData.PlayerName;
}
