/*
 * Fixes the scene names as constants and keeps the scene to load next in LocalStorage, where
 * LoadingSceneController writes it before opening the loading scene and reads it back once there.
 * The address, id and password of the stat table are looked up in the world's settings at each
 * read.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The names of the scenes, the scene to load next, and how the remote stat table is reached.</summary>
public static class CoreConfig
{
    public const string INTRO_SCENE = "StartSceneIsland";
    public const string GAME_SCENE = "GameSceneIsland";
    public const string HOME_SCENE = "HomeSceneIsland";
    public const string TUTORIAL_SCENE = "TutorialSceneIsland";
    public const string MULTIPLAYER_SCENE = "GameSceneIsland-Multiplayer";
    public const string LOADING_SCENE = "LoadScene";
    public const string LogicScene = "LogicScene";
    public const string PlayerSettingsScene = "PlayerSettings";

    public const float timeOutLimit = 30f;
    public const bool usePOST = true;
    public const bool IS_TEST_MEDIATION = false;
    public const bool IS_PRO = false;

    private const string NextSceneKey = "area_next_level";

    /// <summary>
    /// With nothing stored, the get falls back to a default of zero length, and
    /// LoadingSceneController then picks INTRO_SCENE.
    /// </summary>
    public static string NextScene
    {
        get => LocalStorage.GetString(NextSceneKey, "");
        set => LocalStorage.SetString(NextSceneKey, value);
    }

    public static string webServiceUrl => World.Current.Settings["StatTableUrl"];

    public static string spreadsheetId => World.Current.Settings["StatTableId"];

    public static string servicePassword => World.Current.Settings["StatTablePassword"];
}
