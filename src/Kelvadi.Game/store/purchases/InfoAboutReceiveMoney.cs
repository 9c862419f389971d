/*
 * Shows what was received, then closes after three seconds or when Close is called. Both ways end
 * in AfterClosing, which may lead on to the extra coins window: it probes the network, waits for
 * other windows to close, and then opens it.
 */
using System.Globalization;

namespace Kelvadi.Game.Store;

/// <summary>The notice of a reward, or of a video that paid none. It goes away by itself.</summary>
public sealed class InfoAboutReceiveMoney : AbstractUIConroller
{
    public const float LifeTime = 3f;
    public const string RealMoneyTerm = "RealMoneyKey";

    public static InfoAboutReceiveMoney? Instance { get => field.IfAlive(); private set; }

    public required Label text { get; init; }

    public required SceneObject Gold { get; init; }

    public required SceneObject Meat { get; init; }

    public void ShowNotification(AdsController.Reward kind, string term)
    {
        Meat.IsActive = kind == AdsController.Reward.MEAT;
        // Every kind but MEAT and NONE counts as gold and plays the coin sound; NONE shows neither
        // icon.
        Gold.IsActive = kind is not (AdsController.Reward.MEAT or AdsController.Reward.NONE);
        if (Gold.IsActive)
            GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);

        text.Term = term;
        // Drops an extra coins offer still waiting from an earlier notice, before this one sets
        // its own timer.
        StopRoutines();
        Open();
        After(LifeTime, Expire);
    }

    public void ShowNotificationRealMoney(int amount)
    {
        ShowNotification(AdsController.Reward.COINS, RealMoneyTerm);
        // Must follow ShowNotification, which sets the bare term; this puts the text with the
        // amount over it.
        text.Text = string.Format(CultureInfo.InvariantCulture, World.Texts.Translate(RealMoneyTerm), new CoinAmount(amount));
    }

    public override void Close()
    {
        base.Close();
        AfterClosing();
    }

    protected override void WhenCreated() => Instance = this;

    // Going by itself, the notice makes no click.
    private void Expire()
    {
        SetInfoWindow(false);
        AfterClosing();
    }

    private void AfterClosing()
    {
        StopRoutines();
        if (ExtraCoinsUIController.Instance is { } bonuses && bonuses.ExtraCoinsItemsAvailable() && !bonuses.IsUserAnnoyed())
            Run(OfferIfOnline(bonuses));
    }

    private static IEnumerator<Wait> OfferIfOnline(ExtraCoinsUIController bonuses)
    {
        WebRequest probe = World.Web.Get(World.Settings["ReachabilityUrl"]);
        yield return Wait.Until(() => probe.IsDone);
        // The extra coins window may have been opened by other means during the probe.
        if (probe.Error is not null || bonuses.IsOpen())
            yield break;

        yield return Wait.Until(() => !World.Ui.IsAnyWindowOpen);
        AnalyticsController.ExtraCoinsWindowOpened();
        bonuses.Open();
    }
}
