/*
 * Builds one entry for each configured badge when it is created, and redraws entries when their
 * badge changes. WhenCreated runs SetupAchievements, which drafts an entry from the template for
 * each badge, places it in the container and fills it. UpdateBadgeData later fills the matching
 * entries again through the same ConfigureBadge.
 */
namespace Kelvadi.Game.Story;

/// <summary>The list of every badge, in the designers' order, on the character window's badges tab.</summary>
public sealed class AchievementsUIManager : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(AchievementsUIManager));

    private readonly List<AchivmentsButtonController> _achievements = [];

    public static AchievementsUIManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>Where the entries go.</summary>
    public required SceneObject _container { get; init; }

    public required Template _template { get; init; }

    public IReadOnlyList<AchivmentsButtonController> Achievements => _achievements;

    /// <summary>
    /// Adds to the list without clearing it, so a second call would show each badge twice.
    /// </summary>
    public void SetupAchievements()
    {
        foreach (BadgeData data in BadgeConfig.Data)
            InstantiateNewBadge(data);
    }

    public void InstantiateNewBadge(BadgeData data)
    {
        SceneObject entry = _template.Draft();
        // Checked on the draft, before it is spawned, so a template without the button leaves
        // nothing in the container or the list.
        if (entry.Find<AchivmentsButtonController>() is not { } button)
        {
            Log.Err("AchievementsUIManager: AchivmentsButtonController is null");
            return;
        }

        entry.Spawn(_container);
        _achievements.Add(button);
        ConfigureBadge(button, data);
    }

    public static void ConfigureBadge(AchivmentsButtonController button, BadgeData data)
    {
        button.SetBadgeData(data);
        button.SetupView();
    }

    public void UpdateBadgeData(BadgeData data)
    {
        foreach (AchivmentsButtonController button in _achievements)
        {
            // Matches by type and goes on after a hit, so several entries of one type are all
            // updated. An entry without data is passed over.
            if (button.BadgeData?.type == data.type)
                ConfigureBadge(button, data);
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        SetupAchievements();
    }
}
