/*
 * Fills the container it is given: first a signal bus is prepared, then the services are bound,
 * with the daily reward and GUI installers adding their own.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Binds the services that live for the whole run.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(Container container)
    {
        // AnalyticsEventSignal is declared before the bus is bound, so whoever resolves the bus
        // finds it declared.
        var signals = new SignalBus();
        signals.Declare<AnalyticsEventSignal>();

        container.BindSingle<AdvertService>();
        container.BindSingle<PurchaseService>();
        container.BindSingle<LinkOpener>();
        container.BindSingle<ReviewService>();

        container.BindSingle<MainThreadDispatcher>(atStart: true);
        container.BindSingle<IAdsController, MediationAdsController>(atStart: true);
        container.BindSingle<IFileService, EncryptedFileService>();
        container.BindInstance(signals);
        DailyRewardInstaller.InstallBindings(container);
        GameGuiInstaller.InstallBindings(container);
        container.BindSingle<OnlineService>();
    }
}
