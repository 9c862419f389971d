/*
 * Reports adverts, ratings, social links, purchases and offers, each method by one Trackevent call
 * with a category and a text. Only RegisterCrossPromoClick takes its text from the caller. Nothing
 * here shows an advert, opens a link or completes a purchase; a method only reports it. Some texts
 * recur under different categories, so it takes both to identify an event.
 */
namespace Kelvadi.Game.Store;

public static partial class AnalyticsController
{
    public static void VideoAdsShown() => Trackevent(ADS, "video_ads");
    /// <summary>
    /// The text says only watch; that the offer came after a death is known from the method name
    /// alone.
    /// </summary>
    public static void WatchVideoAfterDeath() => Trackevent(ADS, "watch");
    public static void DontWatchVideoAfterDeath() => Trackevent(ADS, "dont_watch");
    public static void WatchForFood() => Trackevent(ADS, "for_food");
    public static void WatchForDoubleQuest() => Trackevent(ADS, "double_quest_reward");
    /// <summary>
    /// A separate text from double_quest_reward, so openings and watches are counted apart.
    /// </summary>
    public static void WatchForDoubleQuestOpened() => Trackevent(ADS, "double_quest_reward_opened");

    public static void RateGame() => Trackevent(ENGAGEMENT, "rate_us");
    public static void RateGameMainScene() => Trackevent(ENGAGEMENT, "rate_main_scene");
    public static void DontRateGame() => Trackevent(ENGAGEMENT, "no_rate");
    public static void RateWindowShown() => Trackevent(ENGAGEMENT, "rate_us_show");
    public static void MoreGames() => Trackevent(ENGAGEMENT, "more_games");
    public static void ExtraCoinsWindowOpened() => Trackevent(ENGAGEMENT, "extra_coins_window_opened");
    /// <summary>
    /// Goes under ENGAGEMENT as extra_coins_vk, apart from the plain vk that Vk sends under SOCIAL.
    /// </summary>
    public static void ExtraCoinsVK() => Trackevent(ENGAGEMENT, "extra_coins_vk");
    public static void ExtraCoinsDurvik() => Trackevent(ENGAGEMENT, "extra_coins_durvik");
    public static void ExtraCoinsFB() => Trackevent(ENGAGEMENT, "extra_coins_fb");
    public static void ExtraCoinsKelvadi() => Trackevent(ENGAGEMENT, "extra_coins_kelvadi");

    public static void Vk() => Trackevent(SOCIAL, "vk");
    public static void Fb() => Trackevent(SOCIAL, "fb");
    public static void Tw() => Trackevent(SOCIAL, "tw");

    public static void ShopOpen() => Trackevent(SHOP, "Open");
    public static void OneDolarOpen() => Trackevent(SHOP, "OneDolar");
    public static void ThreeDolarsOpen() => Trackevent(SHOP, "ThreeDolars");
    /// <summary>
    /// Carries no price. The two methods below send Complete_1 and Complete_3 without sending this
    /// one too, so Complete counts only what callers report here.
    /// </summary>
    public static void CompletePurchase() => Trackevent(SHOP, "Complete");
    public static void CompletePurchaseOneDollar() => Trackevent(SHOP, "Complete_1");
    public static void CompletePurchaseThreeDollar() => Trackevent(SHOP, "Complete_3");
    public static void FailedToPurchase() => Trackevent(SHOP, "Failed");
    public static void RestorePurchase() => Trackevent(SHOP, "Restore");

    public static void TrackFreeSpin() => Trackevent(WHEEL_OF_FORTUNE, "free_spin");
    public static void TrackPaidSpin() => Trackevent(WHEEL_OF_FORTUNE, "paid_spin");
    public static void TrackSkipWithVideo() => Trackevent(WHEEL_OF_FORTUNE, "Skip_cooldown_with_video");
    public static void TrackSkipConstructionVideo() => Trackevent(WHEEL_OF_FORTUNE, "Skip_construction_with_video");

    /// <summary>
    /// The target is sent unchanged, so one named "shown" or "declined" would be counted with the
    /// two events below.
    /// </summary>
    public static void RegisterCrossPromoClick(string target) => Trackevent(CROSSPROMO, target);
    public static void CrossPromoDeclined() => Trackevent(CROSSPROMO, "declined");
    public static void CrossPromoShown() => Trackevent(CROSSPROMO, "shown");

    /// <summary>
    /// The bundle and the special offer share the texts for the buy button, timer, close button and
    /// purchase; the category alone tells them apart.
    /// </summary>
    public static void StarterBundleBuyBtn() => Trackevent(STARTER_BUNDLE, "buy_button_click");
    public static void StarterBundleTimerClick() => Trackevent(STARTER_BUNDLE, "timer_click");
    public static void StarterBundleCloseBtn() => Trackevent(STARTER_BUNDLE, "close_button_click");
    /// <summary>
    /// Sent under STARTER_BUNDLE only; no Complete event goes to SHOP with it.
    /// </summary>
    public static void StarterBundleSuccessPurchase() => Trackevent(STARTER_BUNDLE, "successful_purchase");
    public static void StarterBundleOffered() => Trackevent(STARTER_BUNDLE, "starter_bundle_offered");

    public static void SpecialOfferBuyBtn() => Trackevent(SPECIAL_OFFER, "buy_button_click");
    public static void SpecialOfferTimerClick() => Trackevent(SPECIAL_OFFER, "timer_click");
    public static void SpecialOfferCloseBtn() => Trackevent(SPECIAL_OFFER, "close_button_click");
    public static void SpecialOfferSuccessPurchase() => Trackevent(SPECIAL_OFFER, "successful_purchase");
    public static void SpecialOfferShown() => Trackevent(SPECIAL_OFFER, "special_offer_shown");
}
