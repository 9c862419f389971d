/*
 * Sculpts a striped tower topped by a gallery, a lamp and a roof, and exposes it as one landmark.
 * The static initialisers run in the order they are written, so the Landmark property has to stay
 * below the fields it reads. Sculpt models the stonework and ironwork, while the lamp and its glow
 * are separate meshes. Wall gives the tower's outline to the stripes, the door and the windows
 * alike, and whatever belongs above the tower is placed from Top.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>A striped tower with a lantern, whose door faces forward.</summary>
internal static class Lighthouse
{
    private const float TowerHeight = 15f;
    private const int Stripes = 5;

    private static readonly Color Red = Color.Hex(0xDE5648);
    private static readonly Color Whitewash = Color.Hex(0xFBF3E4);
    private static readonly Color Iron = Color.Hex(0x44505E);
    private const float LampHeight = 2.7f;
    private const float HaloRadius = 3.6f;

    private static readonly Vector3 Top = Vector3.Up * TowerHeight;
    private static readonly Color Lamplight = Color.Hex(0xFFE88A);
    private static readonly Solid[] Solids = [new(Vector3.Zero, Top, 3f)];

    public static Landmark Landmark { get; } = new(Landmark.Sculpted(Sculpt), Solids, Room: 7f, Red)
    {
        Lamp = Sculpture.Of(it => it.Add(Forms.Rod(Top, Top + Vector3.Up * LampHeight, 1.4f, sides: 8), Lamplight)),
        Halo = (Sculpture.Of(Glow), Top + Vector3.Up * LampHeight / 2f),
    };

    /// <summary>A disc in the plane that faces forward, clear at its rim.</summary>
    private static void Glow(Sculpture sculpture)
    {
        // Steps of 15 degrees make 25 points, the last at 360 degrees over the first, so that the
        // fan closes without a missing wedge.
        Vector3[] rim = [.. Enumerable.Range(0, 25).Select(i => Forms.Heading(i * 15f) * HaloRadius)];
        Form disc = Forms.Fan([Vector3.Zero, .. rim]).Turned(-90f, 0f, 0f);
        // The alpha falls from 0.4 at the centre through 0.2 at 1.8 out to 0 at 3.6. It is
        // measured from the origin, so the disc must be painted before it is moved.
        sculpture.AddLitAs(disc, (point, _) => Lamplight with { A = 0.4f * (1f - point.Length() / HaloRadius) }, _ => Vector3.Up);
    }

    /// <summary>
    /// Gives (radius, height) on the tapering wall, from 2.9 at the ground to 1.8 at the top.
    /// </summary>
    private static Vector2 Wall(float height) => new(2.9f - 1.1f * height / TowerHeight, height);

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        int sides = nearness == Nearness.Near ? 20 : 10;
        // The foot reaches 1.5 below the ground, and its upper ledge ends at radius 2.7, inside
        // the wall, so no gap shows between them.
        sculpture.Add(
            Forms.Lathe(sides, new(3.3f, -1.5f), new(3.15f, 0.5f), new(2.7f, 0.7f)),
            Color.Hex(0xB4AAA0),
            crispness: 0.7f);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Each stripe is 3 high and starts at the very radius where the one below ends, so the
            // wall stays closed.
            sculpture.Add(
                Forms.Lathe(sides, Wall(TowerHeight * stripe / Stripes), Wall(TowerHeight * (stripe + 1) / Stripes)),
                stripe % 2 == 0 ? Whitewash : Red);
        }

        OnTop(Forms.Lathe(sides, new(1.8f, -0.7f), new(2.7f, 0f), new(2.7f, 0.25f), new(0f, 0.25f)), Iron);
        OnTop(Forms.Tube(sides, 3, along => Forms.Heading(along * 360f) * 2.55f + Vector3.Up * 1.2f, _ => 0.06f), Iron);
        // The roof starts at 2.6, just under the 2.7 at which the lamp and its posts end, which
        // hides their upper ends.
        OnTop(Forms.Lathe(sides, new(0f, 2.6f), new(2.1f, 2.6f), new(0.9f, 3.6f), new(0f, 4.8f)), Red);
        for (int post = 0; post < 8; post++)
        {
            Vector3 outward = Forms.Heading(post * 45f);
            OnTop(Forms.Rod(outward * 1.42f, outward * 1.42f + Vector3.Up * 2.7f, 0.08f, sides: 3), Iron);
            OnTop(Forms.Rod(outward * 2.55f, outward * 2.55f + Vector3.Up * 1.2f, 0.05f, sides: 3), Iron);
        }

        // Taking the wall's radius at the door's middle, 2.79, and stepping back 0.15 leaves the
        // front of the 0.6 deep box 0.15 proud of the wall.
        sculpture.Add(
            Forms.Box(1.2f, 2.2f, 0.6f, 0.15f).Moved(0f, 1.5f, Wall(1.5f).X - 0.15f),
            Color.Hex(0x3F8A96),
            crispness: 1f);
        foreach (float height in (float[])[7.5f, 13f])
            sculpture.Add(Forms.Box(0.6f, 1f, 0.4f, 0.1f).Moved(0f, height, Wall(height).X - 0.1f), Iron, crispness: 1f);

        void OnTop(Form form, Color color) => sculpture.Add(form.Moved(Top), color, crispness: 0.5f);
    }
}
