using Kelvadi.Content.Animals;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Player;
using Kelvadi.Content.Sounds;
using Kelvadi.Content.Store;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Scenes;

/// <summary>The start screen: the player's animal and a cub on a hilltop over a bay, behind the menu.</summary>
public static class StartScene
{
    private const string Place = "vista";

    private static readonly Island Island = Island.Named(Place);

    /// <summary>A new button or window of the start screen is a line here.</summary>
    private static readonly Action<StartScreen>[] Pieces =
    [
        StartMenu.AddTo,
        StartLinks.AddTo,
    ];

    public static SceneDefinition Definition { get; } = new(CoreConfig.INTRO_SCENE, Build)
    {
        Groundwork = Island.Groundwork,
        Artwork = () => [.. PlayerAnimal.Artwork, .. AnimalModels.Cub.Artwork, .. Island.Artwork(), .. SoundBank.Artwork],
    };

    private static IEnumerable<SceneObject> Build()
    {
        var screen = new StartScreen();
        foreach (Action<StartScreen> addTo in Pieces)
            addTo(screen);

        var music = new SoundSource { Clip = SoundBank.Music(Place), Loops = true, PlaysWhenEnabled = true };
        return
        [
            Island.Build(),
            Island.Aim(new SceneObject("Camera", new Camera { Sees = Layers.InWorld }), "start"),
            Island.Place(Parent(), "Animal"),
            Island.Place(AnimalModels.Cub.DraftAnimated("Cub", new AnimalBehaviorTest(), new StartSceneCubController()), "Cub"),
            new SceneObject("Sounds", new MusicVolume(), music) { Children = { new SceneObject("Ambience", new Ambience()) } },
            screen,
        ];
    }

    /// <summary>The player's animal in its own coat, without the game that goes with it.</summary>
    private static SceneObject Parent()
    {
        SceneObject animal = PlayerAnimal.Template.Draft();
        animal.Get<RpgPlayerController>().Remove();
        animal.Get<PlayerEffects>().Remove();
        animal.Get<PlayerSkinChanger>().ChangeSkin(SkinManager.GetLastSkinById(RpgPlayerController.PlayerId));
        animal.Add(new StartSceneMainAnimal());
        return animal;
    }
}
