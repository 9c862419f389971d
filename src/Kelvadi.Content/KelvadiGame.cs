using Kelvadi.Content.Family;
using Kelvadi.Content.Home;
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Locations;
using Kelvadi.Content.Online;
using Kelvadi.Content.Player;
using Kelvadi.Content.Scenes;
using Kelvadi.Content.Sounds;
using Kelvadi.Content.Store;
using Kelvadi.Content.Story;

namespace Kelvadi.Content;

/// <summary>Puts the game together. The window, the tools and the tests all start it here.</summary>
public static class KelvadiGame
{
    /// <summary>Gives a new world the game's content and services, and asks for the first scene.</summary>
    public static void Start(World world)
    {
        Install(world);
        world.Scenes.Load(CoreConfig.LOADING_SCENE);
    }

    /// <summary>The same without the first scene, for tools that set up their own.</summary>
    public static void Install(World world)
    {
        foreach (string path in Data.PathsIn("texts"))
            world.Texts.Add(Data.Read<Dictionary<string, Dictionary<string, string>>>(path));

        // The zone round a carried body travels with the player, and must not set off other zones in its name.
        world.Physics.IgnoreLayers(Layers.Zones, Layers.Zones);
        AddResources(world.Resources);
        OnlineScene.AddResources(world.Resources);
        DefineScenes(world.Scenes);
        ProjectInstaller.InstallBindings(world.Services);
        world.Services.Start();
        StorePieces.Install(world);
    }

    private static void AddResources(ResourceCatalog resources)
    {
        resources.Add(GameConfig.Path, () => Data.Read<ConfigDataHolder>("config/game"));
        resources.Add(CameraConfig.Path, () => Data.Read<CameraConfigDataHolder>("config/camera"));
        resources.Add(PlayerConfig.Path, () => Data.Read<PlayerConfigDataHolder>("config/player"));
        resources.Add(SkinDataConstants.PathToListInResources, SkinList.Record);
        resources.Add(BadgesDataConstants.PathToListInResources, BadgeList.Record);
        resources.Add(PlayerAnimal.Path, () => PlayerAnimal.Template);
        resources.Add(BundleUtils.ReaderPath, () => new BundleReader(LocationPack.SceneOf));
        resources.Add(BundleUtils.TitleReaderPath, () => new BundleTitleReader(LocationPack.TitleOf));
        resources.Add(Portal.Path, () => Portal.Template);
        resources.Add(TemplateManager.Path, () => CombatTemplates.Record);
        resources.Add(DevModeController.Path, () => Data.Read<DevModeSettings>("config/development"));
        resources.Add(InputData.Path, () => Data.Read<InputData>("config/input"));
        resources.Add(AudioConfig.Path, () => SoundBank.Effects);
        StoryChain.AddResources(resources);
    }

    /// <summary>Only the loading scene is described at once; each island is described when it is first travelled to.</summary>
    private static void DefineScenes(SceneDirector scenes)
    {
        scenes.Define(LoadingScene.Definition);
        scenes.Define(LogicScene.Definition);
        scenes.Define(CoreConfig.GAME_SCENE, () => HuntingScene.Definition);
        scenes.Define(CoreConfig.HOME_SCENE, () => HomeScene.Definition);
        scenes.Define(CoreConfig.PlayerSettingsScene, () => HomeScene.PlayerSettings);
        scenes.Define(CoreConfig.MULTIPLAYER_SCENE, () => OnlineScene.Definition);
        scenes.Define(CoreConfig.TUTORIAL_SCENE, () => TutorialScene.Definition);
        scenes.Define(CoreConfig.INTRO_SCENE, () => StartScene.Definition);
    }
}
