/*
 * Ties one cub to the widgets of a row and turns the row's buttons into actions on that cub. The
 * Update overrides take levels and cub data and pass them to the bars, name and sex picture.
 * Choosing, reskinning and releasing run the other way, from the row to CubSystem, the skin
 * manager and the window controllers. CurrentCubView reuses this by overriding GetCubId.
 */
namespace Kelvadi.Game.Family;

/// <summary>A cub's row in the family list: who it is, how it fares, and what can be done with it.</summary>
public class FamilyItemView : AbstractCubView
{
    private static readonly ILog Log = LogManager.GetLogger("FamilyItemView");

    public Label memberName { get; set; } = null!;

    public CubSexController? cubSexController { get; set; }

    public ProgressBarGradient generalProgressBar { get; set; } = null!;

    /// <summary>A fuller bar is a hungrier cub.</summary>
    public ProgressBarGradient hungerBar { get; set; } = null!;

    public ProgressBarGradient happinessBar { get; set; } = null!;

    public ProgressBarGradient healthBar { get; set; } = null!;

    /// <summary>What gives way to the release button once the cub is grown.</summary>
    public SceneObject rootProgress { get; set; } = null!;

    public SceneObject? ReleaseBtn { get; set; }

    public static IEnumerable<CubIdHolder> FindAllCubsModel() => World.Scenes.FindAll<CubIdHolder>();

    public void SetCurrentMemberId()
    {
        // Stored before the check for a home, so the choice holds even when there is no
        // CubesManager; only the steps after it are skipped.
        CubSystem.CurrentCubId = memberId;
        if (CubesManager.Instance is not { } home)
            return;

        home.CurrentCubId = memberId;
        AnalyticsController.CubStatsOpen();
        CubDetailsUIController.Instance?.Open();
        CubDetailsUIController.Instance?.SetBtnState(generalProgressBar.progress >= 1f);
    }

    public void ShowChangeSkinView()
    {
        if (SkinManager.Instance is not { } skins || GeneralActions.Instance is not { SharedCubMenuGO: { } preview } actions)
            return;

        int cubId = GetCubId();
        // Ids are compared as text, so cub 7 needs a holder whose Id is "7". With no match the
        // preview serves as the model too.
        SceneObject model = FindAllCubsModel().FirstOrDefault(holder => holder.Id == $"{cubId}")?.Object ?? preview;
        actions.ShowCubInViewWindow(cubId);
        (skins.GameSkinChanger, skins.MenuSkinChanger) = (model.Get<CubSkinChanger>(), preview.Get<CubSkinChanger>());
        skins.MenuSkinChanger.WearStoredSkin();
        skins.GameSkinChanger.WearStoredSkin();
        Log.InfoF("ShowChangeSkinView {0} skin {1}", cubId, skins.MenuSkinChanger.CurrentSkinData?.skinId);
        CubSkinChangerUIController.Instance?.Open();
    }

    public void ReleaseCurrentCub()
    {
        // Read once, so both calls name the same cub even where GetCubId follows
        // CubSystem.CurrentCubId and that changes in between.
        int cubId = GetCubId();
        CubSystem.ReleaseCub(cubId);
        CubesCreator.Instance?.RealeaseCub(cubId);
    }

    protected override void UpdateHungerBar(float level) => hungerBar.SetProgress(level);

    protected override void UpdateJoyBar(float level) => happinessBar.SetProgress(level);

    protected override void UpdateHealthBar(float level) => healthBar.SetProgress(level);

    protected override void UpdateGeneralBar(float level)
    {
        generalProgressBar.SetProgress(level);
        // The bars and the button swap at exactly 1: a level of 0.99 still shows the progress, 1
        // shows the button.
        rootProgress.IsActive = level < 1f;
        ReleaseBtn?.IsActive = level >= 1f;
    }

    protected override void UpdateOtherStats(CubData data)
    {
        memberName.Text = data.cubName;
        cubSexController?.SetImage(data.isBoy);
    }
}
