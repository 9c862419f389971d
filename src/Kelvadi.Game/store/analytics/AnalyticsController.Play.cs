/*
 * Turns things that happen in play into analytics events. Each method makes a single call to
 * Trackevent with a category constant and a text, and keeps no state, so a caller that wants two
 * events must make two calls. Most texts are fixed; four methods build theirs from an argument.
 * Changing a text changes what is reported, while renaming a method does not.
 */
namespace Kelvadi.Game.Store;

public static partial class AnalyticsController
{
    /// <summary>
    /// The text names the place arrived at, not the one left.
    /// </summary>
    public static void FromDesertToHome() => Trackevent(LOCATION, "Home");
    public static void FromHomeToDesert() => Trackevent(LOCATION, "Desert");

    public static void TolvaneDebug() => Trackevent(TOLVANE_SPECIAL_DEBUD, "Can_send_event");

    public static void PlayerDied() => Trackevent(PLAYER, "died");

    /// <summary>
    /// Sent without saying which language; the methods below name it, and neither kind calls the
    /// other.
    /// </summary>
    public static void ChangeLanguage() => Trackevent(LANGUAGE, "change_language");
    public static void ChangeChinese() => Trackevent(LANGUAGE, "Chinese");
    public static void ChangeEnglish() => Trackevent(LANGUAGE, "English");
    public static void ChangeSpanish() => Trackevent(LANGUAGE, "Spanish");
    public static void ChangeRussian() => Trackevent(LANGUAGE, "Russian");
    public static void ChangeUkrainian() => Trackevent(LANGUAGE, "Ukrainian");

    public static void CharacterTab() => Trackevent(TABS, "Character");
    public static void AcademiaTab() => Trackevent(TABS, "Academia");
    public static void MissionTab() => Trackevent(TABS, "Missions");
    public static void SettingsTab() => Trackevent(TABS, "Settings");
    public static void SkinsTab() => Trackevent(TABS, "Skins");

    public static void ChangeName() => Trackevent(CUSTOMIZE_HERO, "change_name");
    public static void StatsOpen() => Trackevent(CUSTOMIZE_HERO, "Stats_open");
    public static void Boy() => Trackevent(CUSTOMIZE_HERO, "boy");
    public static void Girl() => Trackevent(CUSTOMIZE_HERO, "girl");

    /// <summary>
    /// One event per name: "fox" gives kill_fox. It does not send kill_total as well, which is left
    /// to KillTotal.
    /// </summary>
    public static void KillEnemy(string name) => Trackevent(DESERT, "kill_" + name);
    public static void KillTotal() => Trackevent(DESERT, "kill_total");
    public static void FindMate() => Trackevent(DESERT, "find_mate");
    public static void EatPrey() => Trackevent(DESERT, "eat_prey");

    public static void ReleaseCub() => Trackevent(CUBS, "release_cub");
    /// <summary>
    /// Sends feed_child, while CubFeed sends Cub_Feed: two separate events in the same category.
    /// </summary>
    public static void FeedChildFood() => Trackevent(CUBS, "feed_child");
    public static void BuyCub() => Trackevent(CUBS, "buy_cub");
    public static void NotEnoughMoneyBuyCub() => Trackevent(CUBS, "not_enough_money_buy_cub");
    public static void CubStatsOpen() => Trackevent(CUBS, "Cub_stats_open");
    public static void CubPlay() => Trackevent(CUBS, "Cub_play");
    public static void CubFeed() => Trackevent(CUBS, "Cub_Feed");
    /// <summary>
    /// The text sent is Cub_Heel, so look for that spelling in the reports.
    /// </summary>
    public static void CubHeal() => Trackevent(CUBS, "Cub_Heel");
    public static void CubSelected() => Trackevent(CUBS, "Cub_selected");
    public static void OutOfFood() => Trackevent(CUBS, "No_food");

    public static void SkeletonOpen() => Trackevent(HOME_ELEMENTS, "skeleton_open");
    public static void RocknOpen() => Trackevent(HOME_ELEMENTS, "rock_open");
    public static void LagunaOpen() => Trackevent(HOME_ELEMENTS, "laguna_open");
    public static void ShelterOpen() => Trackevent(HOME_ELEMENTS, "shelter_open");
    public static void ChickensOpen() => Trackevent(HOME_ELEMENTS, "chickens_open");
    public static void SecondFloorOpen() => Trackevent(HOME_ELEMENTS, "second_floor_open");
    public static void MiddleTreeOpen() => Trackevent(HOME_ELEMENTS, "middle_tree_open");
    public static void StatueOfMasterKelvOpen() => Trackevent(HOME_ELEMENTS, "statue_master_kelv_open");
    public static void TrailerOpen() => Trackevent(HOME_ELEMENTS, "trailer_open");
    public static void DecorationOneOpen() => Trackevent(HOME_ELEMENTS, "decoration_one_open");
    public static void DecorationTwoOpen() => Trackevent(HOME_ELEMENTS, "decoration_two_open");
    public static void SecondSectionOpen() => Trackevent(HOME_ELEMENTS, "second_section_open");
    /// <summary>
    /// The enum member's name is the event text, so renaming a HomeItemType member renames its
    /// event; the fixed texts above are not affected.
    /// </summary>
    public static void OpenHomeElement(HomeItemType type) => Trackevent(HOME_ELEMENTS, type.ToString());

    public static void QuestOpen() => Trackevent(QUEST, "Quest_open");
    public static void Claim() => Trackevent(QUEST, "Claim_reward");
    public static void QuestDone() => Trackevent(QUEST, "quests_done");

    public static void TakeToWinter() => Trackevent(SPECIAL, "Zezivevadi");

    public static void AddHealth() => Trackevent(SKILS, "health");
    public static void AddEnergy() => Trackevent(SKILS, "energy");
    public static void AddAttack() => Trackevent(SKILS, "attack");

    public static void TutorialCompleted() => Trackevent(TUTORIAL, "complete");
    /// <summary>
    /// The block goes out as given, so one called "complete" could not be told from
    /// TutorialCompleted.
    /// </summary>
    public static void TutorialFinishedBlock(string block) => Trackevent(TUTORIAL, block);

    /// <summary>
    /// The frame rate travels as a separate number and stays out of the text, so runs of one scene
    /// at one quality share a text: scene "Home" at a level printed as X gives "Home:X quality",
    /// whether fps is 30 or 60.
    /// </summary>
    public static void AverageSceneFps(string scene, QualityController.LevelOfQuality quality, int fps) =>
        Trackevent(GAME_PERFOMANCE, string.Format("{0}:{1} quality", scene, quality), fps);
    public static void HighQualityChosen() => Trackevent(GAME_PERFOMANCE, "high_quality_chosen");
    public static void MediumQualityChosen() => Trackevent(GAME_PERFOMANCE, "medium_quality_chosen");
    public static void LowQualityChosen() => Trackevent(GAME_PERFOMANCE, "low_quality_chosen");
}
