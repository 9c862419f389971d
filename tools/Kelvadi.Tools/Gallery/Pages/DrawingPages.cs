/*
 * Builds one page that shoots the same test scene once for each Quality value. Every pass has Set
 * make the scene anew, and Set gets its animals from Animal. Half transparency, mirroring, text in
 * the world, a camera that draws into a texture and pictures on the screen all share the one shot.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Kit;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>What the renderer can do besides showing a scene, side by side on each quality level.</summary>
internal sealed class DrawingPages : IChapter
{
    public IEnumerable<Page> Pages => [new("drawing-features", studio =>
    {
        studio.Resize(640, 480);
        foreach (Quality quality in Enum.GetValues<Quality>())
        {
            studio.Quality = quality;
            studio.Show([.. Set()]);
            studio.Run(0.2f);
            studio.Shoot();
        }
    })];

    private static IEnumerable<SceneObject> Set()
    {
        yield return Sandbank.Build(new Atmosphere());
        yield return Studio.CameraAt(new Vector3(0f, 3.8f, -5f), new Vector3(0f, 2.3f, 0f));

        SceneObject fading = Animal("Boar", x: -1.8f);
        fading.FindInBranch<SkinnedView>()!.Tint = Color.White with { A = 0.5f };
        yield return fading;

        SceneObject mirrored = Animal("Wolf", x: 1.8f);
        // A negative scale on one axis turns the winding of the triangles around, so this wolf
        // shows whether culling and lighting cope with a mirrored mesh.
        mirrored.LocalScale = new Vector3(-1f, 1f, 1f);
        yield return mirrored;

        yield return Animal("Kelvadi", x: 0f);
        yield return new WorldCanvas("Name")
        {
            LocalPosition = new Vector3(0f, 3.1f, 0f),
            Children = { new Label("Text", Styles.Hud) { Text = "Kelvadi" } },
        };

        var closeUp = new CameraTexture(256, 256);
        SceneObject filming = Studio.CameraAt(new Vector3(0.6f, 2.5f, -2f), new Vector3(0f, 2.2f, 0f), backdrop: Color.Clear);
        // This second camera draws into the texture, which the "Filmed" picture below shows, so
        // one shot holds both views.
        filming.Get<Camera>().Target = closeUp;
        yield return filming;
        yield return new Canvas("Pictures")
        {
            Children =
            {
                new Image("Filmed") { Sprite = closeUp, Anchor = Anchor.TopLeft, Size = new Vector2(200f) },
                new Image("Portrait") { Sprite = AnimalModels.Cub.Portrait, Anchor = Anchor.TopRight, Size = new Vector2(200f) },
            },
        };
    }

    private static SceneObject Animal(string species, float x)
    {
        SceneObject animal = AnimalModels.Of(species).DraftAnimated(species);
        // The height is sampled at the animal's own x, so that each one stands on the sand.
        animal.LocalPosition = new Vector3(x, Sandbank.HeightAt(new Vector2(x, 0f)), 0f);
        animal.Turn(140f);
        return animal;
    }
}
