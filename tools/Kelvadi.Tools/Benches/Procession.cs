/*
 * Builds a scene of 32 animated animals on the hunting island and moves them as one rigid
 * formation in front of a following camera. Build drafts the animals in the order of Models and
 * hands them to the component, which places them by index alone, so that order and PlaceOf must
 * change together. StartFrom puts the formation at a stop, and EveryFrame then carries it straight
 * on along that stop's heading until StartFrom is called again.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Benches;

/// <summary>A kelvadi trotting along the hunting island's paths, with its mate, five cubs and 25 animals around.</summary>
internal sealed class Procession(Island island, SceneObject camera, SceneObject[] animals) : Component
{
    public const int CubCount = 5;

    /// <summary>
    /// The mate and the cubs; the leader is not counted.
    /// </summary>
    private const int FamilySize = 1 + CubCount;
    private const int CompanionCount = 25;
    private const float Speed = 3.2f;
    private const float NearestCompanion = 4f;
    private const float FarthestCompanion = 35f;

    // From the south shore to the great tree and the falls, then through the woods, the grassland, the dunes and the highland.
    private static readonly (Vector2 At, float Heading)[] Stops =
    [
        (new(0f, -156f), 5f), (new(6f, -126f), -20f), (new(-6f, -86f), 15f), (new(-12f, -36f), 15f),
        (new(2f, 44f), -25f), (new(36f, 30f), 75f), (new(86f, 56f), 60f), (new(48f, -58f), 80f),
        (new(62f, -122f), 150f), (new(-34f, -30f), -100f), (new(-48f, -126f), -95f), (new(18f, 156f), -110f),
    ];

    private static readonly string[] Species =
        ["Hare", "Gazelle", "Deer", "Ostrich", "Goat", "Fox", "Boar", "Wolf", "Buffalo", "Bear", "Rhino", "Crocodile"];

    private Vector3 _leader;
    private Quaternion _heading;

    public static int StopCount => Stops.Length;

    public static SceneDefinition Scene { get; } = new("Procession", Build)
    {
        Groundwork = () => Land.Groundwork(),
        Artwork = () => [.. Land.Artwork(), .. Models.SelectMany(model => model.Artwork)],
    };

    private static Island Land => Island.Named("hunting");

    /// <summary>
    /// The order fixes who stands where: index 0 is the leader, 1 to 25 are the companions, 26 is
    /// the mate and 27 to 31 are the cubs.
    /// </summary>
    private static IEnumerable<AnimalModel> Models => Enumerable.Range(0, CompanionCount)
        .Select(i => AnimalModels.Of(Species[i % Species.Length]))
        .Prepend(AnimalModels.Kelvadi)
        .Append(AnimalModels.Kelvadi)
        .Concat(Enumerable.Repeat(AnimalModels.Cub, CubCount));

    public void StartFrom(int stop) =>
        (_leader, _heading) = (Stops[stop].At.AtHeight(0f), Quaternion.Euler(0f, Stops[stop].Heading, 0f));

    protected override void WhenCreated() => StartFrom(0);

    protected override void EveryFrame()
    {
        // Scaled by the frame's time, so the pace is 3.2 units a second at whatever frame rate.
        _leader += _heading * Vector3.Forward * (Speed * Time.Delta);
        for (int i = 0; i < animals.Length; i++)
        {
            // The places are offsets in the leader's frame, turned by the heading and dropped onto
            // the ground, so the leader's own height does not matter. The family stands one unit
            // apart, from -2.5 for index 26 to 2.5 for index 31. Companion 1 stands at -21.25
            // degrees and 5.24 units out, companion 25 at 8.75 degrees and 35 units.
            animals[i].Position = island.Ground.Drop((_leader + _heading * PlaceOf(i)).OnMap);
            animals[i].Rotation = _heading;
        }

        // Set after the animals have moved, from the leader's grounded place, so that the camera
        // follows this frame's position and not the last one's.
        camera.Position = animals[0].Position + _heading * new Vector3(0f, 2.2f, -3.6f);
        camera.Face(animals[0].Position + Vector3.Up * 1.3f);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera", new Camera());
        SceneObject[] animals = [.. Models.Select(model => model.DraftAnimated(model.Name))];
        return [Land.Build(), camera, .. animals, new SceneObject("Procession", new Procession(Land, camera, animals))];
    }

    /// <summary>The companions are spread over the half circle ahead of the leader, and the family trots abreast.</summary>
    private static Vector3 PlaceOf(int animal) => animal switch
    {
        0 => Vector3.Zero,
        > CompanionCount => new Vector3(animal - CompanionCount - (FamilySize + 1) / 2f, 0f, 2f),
        _ => FlatShapes.Circle(animal * 68.75f % 180f - 90f).AtHeight(0f)
            * Scalar.Lerp(NearestCompanion, FarthestCompanion, (float)animal / CompanionCount),
    };
}
