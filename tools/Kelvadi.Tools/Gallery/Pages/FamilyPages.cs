/*
 * Arranges animals on a meadow, on a slope, in another's mouth and as flat portraits. Each page
 * has a method that sets up the studio, and those with living animals get them from Actor, which
 * poses, places and turns them. Hillside and Carrying build a new scene for each of their shots,
 * while the other pages show one scene. Portraits lays its pictures out on the shared Card mesh.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Animals together, in the light of the world and as a player sees them.</summary>
internal sealed class FamilyPages : IChapter
{
    /// <summary>
    /// A unit square that hangs from its top left corner: x runs from 0 to 1 and y from 0 down to
    /// -1, as v grows downwards. Two triangles share the diagonal from corner 0 to corner 2. The
    /// cards share this mesh and differ in their material.
    /// </summary>
    private static readonly Mesh Card = new(() => new MeshData(
        [.. new Vector2[] { new(0f, 1f), new(0f, 0f), new(1f, 0f), new(1f, 1f) }
            .Select(uv => new Vertex(new Vector3(uv.X, -uv.Y, 0f), -Vector3.Forward, Color.White.Packed, uv))],
        [0, 1, 2, 0, 2, 3]));

    public IEnumerable<Page> Pages =>
    [
        new("animal-family", Family),
        new("animal-play-camera", PlayCamera),
        new("animal-hillside", Hillside),
        new("animal-carrying", Carrying),
        new("animal-portraits", Portraits),
    ];

    private static void Family(Studio studio)
    {
        studio.Quality = Quality.High;
        studio.Show(
            Meadow.Build(),
            Actor(AnimalModels.Kelvadi, AnimalMotions.Idle, new(0.1f, 0.3f), 130f),
            Actor(AnimalModels.Kelvadi, AnimalMotions.Lie, new(1.3f, 0.6f), 215f, skin: 6),
            Actor(AnimalModels.MasterKelv, AnimalMotions.Sit, new(-1.25f, 0.6f), 160f),
            Actor(AnimalModels.Cub, AnimalMotions.Joy, new(0.12f, -0.7f), 170f),
            Actor(AnimalModels.Cub, AnimalMotions.Sit, new(-0.75f, -0.55f), 150f, skin: 4),
            Actor(AnimalModels.Cub, AnimalMotions.Sleep, new(0.85f, -0.6f), 140f, skin: 9),
            Studio.CameraAt(new Vector3(0f, 0.95f, -3.7f), new Vector3(0f, 0.5f, 0f), 32f));
        studio.Run(3f);
    }

    private static void PlayCamera(Studio studio)
    {
        const float CameraBack = 3.2f;

        // The smallest stand nearest, so that none hides behind a bigger one. Each row is one longer than the row before,
        // so that its animals stand in the gaps of the row in front, and spans what the camera sees at its distance.
        AnimalModel[] creatures = [.. AnimalModels.Names.Select(AnimalModels.Of)
            .Where(model => model.Levels[0].Reach > 10f).OrderBy(model => model.Bounds.Size.Y * model.Bounds.Size.Z)];
        var crowd = new List<SceneObject>();
        // The step adds the old length to first before length grows, so the rows start at 0, 4 and
        // 9 and hold 4, 5 and 6 animals. Swapping these steps would skip creatures.
        for (int row = 0, first = 0, length = 4; first < creatures.Length; first += length, row++, length++)
        {
            float depth = 4.5f + 4f * row;
            // The last row may be short: of 11 creatures it gets 2, and the limit keeps the range
            // within the array.
            AnimalModel[] standing = creatures[first..Math.Min(first + length, creatures.Length)];
            foreach ((AnimalModel model, int place) in standing.Select((model, place) => (model, place)))
            {
                // The gap grows with the distance from the camera, so that it looks equally wide
                // in each row. In the first row it is 0.34 * 7.7, about 2.6, and the four places
                // lie at -1.5, -0.5, 0.5 and 1.5 gaps. Centring on the actual count keeps a short
                // row in the middle.
                float across = 0.34f * (depth + CameraBack) * (place - (standing.Length - 1) / 2f);
                // The two yaws lie 55 degrees to either side of 180, so the halves of a row mirror
                // each other. An animal right in the middle counts to the right half.
                crowd.Add(Actor(model, AnimalMotions.Idle, new Vector2(across, depth), across < 0f ? 125f : 235f));
            }
        }

        studio.Show(
        [
            Meadow.Build(), .. crowd,
            Actor(AnimalModels.Kelvadi, AnimalMotions.Idle, Vector2.Zero, 12f),
            Actor(AnimalModels.Cub, AnimalMotions.Idle, new Vector2(1.1f, 0.2f), -20f),
            Studio.CameraAt(new Vector3(0f, 2f, -CameraBack), new Vector3(0f, 0.9f, 0.8f), 60f),
        ]);
        studio.Run(1f);
    }

    private static void Hillside(Studio studio)
    {
        const float Rise = 0.4f;
        studio.Resize(640, 480);
        foreach ((Lighting lighting, float yaw) in new[] { (Lighting.Day, 90f), (Lighting.Dusk, 160f), (Lighting.Night, 250f) })
        {
            SceneObject hill = Meadow.Build();
            // The vector is the normal of a slope that climbs by Rise for each unit of x, so the
            // meadow tilts exactly as the collider below does. Change both together.
            hill.Rotation = Quaternion.Between(Vector3.Up, new Vector3(-Rise, 1f, 0f));
            hill.Get<Atmosphere>().Lighting = lighting;
            // The height is zero at x = 4 of the field, and the object's offset of -4 brings that
            // point to the origin, where the animal stands.
            var ground = new TerrainCollider(HeightField.From(9, 1f, spot => Rise * (spot.X - 4f)));
            studio.Show(
                hill,
                new SceneObject("Ground", ground) { Position = new Vector3(-4f, 0f, -4f) },
                Actor(AnimalModels.Kelvadi, AnimalMotions.Locomotion, Vector2.Zero, yaw),
                AnimalPages.CameraOn(Vector3.Up * 0.6f, 8f, 0f, 4f));
            studio.Run(1f);
            studio.Shoot();
        }
    }

    private static void Carrying(Studio studio)
    {
        studio.Resize(640, 480);
        // Moving the cub back by its scruff puts that very point at the origin of the mouth.
        Carry(AnimalModels.Cub, AnimalMotions.Carried, (-AnimalModels.Cub.Scruff, Quaternion.Identity));
        foreach (AnimalModel prey in new[] { AnimalModels.Of("Hare"), AnimalModels.Of("Fox") })
            Carry(prey, AnimalMotions.Death, prey.BodyInMouth);

        // Takes one shot of a load in the mouth. The placement replaces what Actor has set, since
        // it counts relative to the mouth, and the load enters the scene as a child of the
        // carrier.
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
        // The portraits of the species come first, then those of the skins, each on an unlit
        // material so that no light changes its colours.
        IEnumerable<SceneObject> cards = AnimalModels.Names.Select(name => AnimalModels.Of(name).Portrait)
            .Concat(KelvadiSkins.All.Select(skin => skin.Portrait))
            .Select(portrait => new PlainMaterial { Texture = portrait, IsLit = false, Blending = Blending.Translucent })
            .Select((print, i) => new SceneObject("Card", new MeshView(Card) { Material = print })
            {
                // Fills rows of seven from the top: card 9 lands in column 2 of the second row, at
                // (2, -1).
                Position = new Vector3(i % Row, -(i / Row), 0f),
            });
        SceneObject camera = AnimalPages.CameraOn(new Vector3(Row / 2f, -2f, 0f), 0f, 0f, 9f, Color.Hex(0xF6E9CC));
        studio.Show([.. cards, camera]);

        // A portrait on a mesh is taken only once the mesh has been seen.
        studio.World.Renderer!.Capture(studio.World, camera.Get<Camera>(), 16, 9);
    }

    private static SceneObject Actor(AnimalModel model, StanceMotion motion, Vector2 spot, float yaw, int? skin = null)
    {
        // The pattern tells a missing skin from skin 0, which is a valid index.
        SceneObject actor = AnimalPages.Actor(model, motion, skin is { } index ? KelvadiSkins.All[index].Coat : null);
        (actor.Position, actor.Rotation) = (spot.AtHeight(0f), Quaternion.Euler(0f, yaw, 0f));
        return actor;
    }
}
