using Kelvadi.Content.Animals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Animals together, in the light of the world and as a player sees them.</summary>
internal sealed class FamilyPages : IChapter
{
    private static readonly Mesh Card = new(() => new MeshData(
        [.. new Vector2[] { new(0f, 1f), new(0f, 0f), new(1f, 0f), new(1f, 1f) }
            .Select(uv => new Vertex(new Vector3(uv.X, -uv.Y, 0f), -Vector3.Forward, Color.White.Packed, uv))],
        [0, 1, 2, 0, 2, 3]));

    public IEnumerable<Page> Pages =>
    [
        new("animal-family", Family),
        new("animal-play-camera", PlayCamera),
        new("animal-carrying", Carrying),
        new("animal-portraits", Portraits),
    ];

    private static void Family(Studio studio)
    {
        studio.Quality = Quality.High;
        studio.Show(
            Meadow.Build(),
            Actor(AnimalModels.Kelvadi, AnimalMotions.Idle, new(0.1f, 0.3f), 130f),
            Actor(AnimalModels.Kelvadi, AnimalMotions.Lie, new(1.5f, 0.5f), 230f, skin: 6),
            Actor(AnimalModels.MasterKelv, AnimalMotions.Sit, new(-1.25f, 0.6f), 160f),
            Actor(AnimalModels.Cub, AnimalMotions.Joy, new(0f, -0.6f), 170f),
            Actor(AnimalModels.Cub, AnimalMotions.Sit, new(-0.75f, -0.55f), 150f, skin: 4),
            Actor(AnimalModels.Cub, AnimalMotions.Sleep, new(0.85f, -0.6f), 140f, skin: 9),
            Studio.CameraAt(new Vector3(0f, 0.95f, -3.7f), new Vector3(0f, 0.5f, 0f), 32f));
        studio.Run(3f);
    }

    private static void PlayCamera(Studio studio)
    {
        string[] creatures = [.. AnimalModels.Names.Where(name => AnimalModels.Of(name).Levels[0].Reach > 10f)];
        IEnumerable<SceneObject> crowd = creatures.Select((name, i) => Actor(
            AnimalModels.Of(name), AnimalMotions.Idle, new Vector2(1.35f * (i - 6), 5f + i % 3 * 3f), i < 6 ? 130f : 230f));
        studio.Show(
        [
            Meadow.Build(), .. crowd,
            Actor(AnimalModels.Kelvadi, AnimalMotions.Idle, Vector2.Zero, 12f),
            Actor(AnimalModels.Cub, AnimalMotions.Idle, new Vector2(1.1f, 0.2f), -20f),
            Studio.CameraAt(new Vector3(0f, 2f, -3.2f), new Vector3(0f, 0.9f, 0.8f), 60f),
        ]);
        studio.Run(1f);
    }

    private static void Carrying(Studio studio)
    {
        studio.Resize(640, 480);
        Carry(AnimalModels.Cub, AnimalMotions.Carried, (-AnimalModels.Cub.Scruff, Quaternion.Identity));
        foreach (AnimalModel prey in new[] { AnimalModels.Of("Hare"), AnimalModels.Of("Fox") })
            Carry(prey, AnimalMotions.Death, prey.BodyInMouth);

        void Carry(AnimalModel model, StanceMotion motion, (Vector3, Quaternion) placement)
        {
            SceneObject carrier = Actor(AnimalModels.Kelvadi, AnimalMotions.Locomotion, Vector2.Zero, 120f);
            SceneObject load = Actor(model, motion, Vector2.Zero, 0f);
            (load.LocalPosition, load.LocalRotation) = placement;
            carrier.FindInBranch<AnimalBody>()!.Mouth.Children.Add(load);
            studio.Show(Meadow.Build(), carrier, Studio.CameraAt(new Vector3(0f, 0.9f, -3.2f), new Vector3(0f, 0.6f, 0f), 32f));
            studio.Run(2f);
            studio.Shoot();
        }
    }

    private static void Portraits(Studio studio)
    {
        const int Row = 7;
        IEnumerable<Texture> portraits =
            [.. AnimalModels.Names.Select(name => AnimalModels.Of(name).Portrait), .. KelvadiSkins.All.Select(skin => skin.Portrait)];
        IEnumerable<SceneObject> cards = portraits.Select((portrait, i) => new SceneObject(
            "Card", new MeshView(Card) { Material = new PlainMaterial { Texture = portrait, IsLit = false, Blending = Blending.Translucent } })
        {
            Position = new Vector3(i % Row, -(i / Row), 0f),
        });
        var middle = new Vector3(Row / 2f, -2f, 0f);
        studio.Show([.. cards, Studio.CameraAt(middle - Vector3.Forward * 7.6f, middle, 30f, Color.Hex(0xF6E9CC))]);
    }

    private static SceneObject Actor(AnimalModel model, StanceMotion motion, Vector2 spot, float yaw, int? skin = null)
    {
        SceneObject figure = model.Draft(skin is { } index ? KelvadiSkins.All[index].Coat : null);
        var animator = new Animator(new AnimatorGraph(new AnimatorState("Shown", motion)), figure.Get<AnimalBody>());
        return new SceneObject(model.Name, animator)
        {
            Position = spot.AtHeight(0f),
            Rotation = Quaternion.Euler(0f, yaw, 0f),
            Children = { figure },
        };
    }
}
