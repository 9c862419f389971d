/*
 * Models the camera round one point, the lens: the legs meet just below it, and the body, bellows,
 * front board and barrel line up along the forward axis through or near it. Neighbouring solids
 * overlap slightly, so moving or resizing one can open a gap.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models an old bellows camera on wooden legs.</summary>
internal static class Tripods
{
    private const float LensHeight = 1.15f;
    private const int Folds = 4;

    private static readonly Color Wood = Color.Hex(0xB0703E);
    private static readonly Color Leather = Color.Hex(0x4E3A36);

    public static void WithCamera(Sculpture sculpture)
    {
        var lens = new Vector3(0f, LensHeight, 0f);
        Vector3 head = lens + Vector3.Down * 0.2f;
        for (int leg = 0; leg < 3; leg++)
        {
            // Headings of 60, 180 and 300 degrees, so one leg points straight back; the feet reach
            // 0.05 below the origin, into the ground.
            Vector3 foot = Forms.Heading(60f + leg * 120f) * 0.45f + Vector3.Down * 0.05f;
            sculpture.Add(Forms.Rod(foot, head, 0.02f), Leather);
            sculpture.Add(Forms.Rod(foot.Towards(head, 0.4f), head, 0.034f), Wood);
        }

        sculpture.Add(
            Forms.Box(0.28f, 0.05f, 0.46f, 0.012f).Moved(head + new Vector3(0f, 0.02f, 0.04f)),
            Wood * 0.85f,
            crispness: 1f);
        sculpture.Add(Forms.Box(0.36f, 0.33f, 0.16f, 0.02f).Moved(lens + new Vector3(0f, 0f, -0.12f)), Wood, crispness: 1f);
        for (int fold = 0; fold < Folds; fold++)
        {
            // Folds shrink from 0.3 to 0.225, and their step of 0.055 is less than their depth of
            // 0.06, so they overlap.
            float size = 0.3f - 0.025f * fold;
            sculpture.Add(
                Forms.Box(size, size, 0.06f, 0.028f).Moved(lens + Vector3.Forward * (0.055f * fold - 0.02f)),
                Leather,
                crispness: 1f);
        }

        sculpture.Add(Forms.Box(0.25f, 0.29f, 0.04f, 0.01f).Moved(lens + new Vector3(0f, -0.015f, 0.19f)), Wood, crispness: 1f);
        sculpture.Add(Barrel(new(0.07f, 0.2f), new(0.09f, 0.3f), new(0.065f, 0.3f)), Pickups.Gold, crispness: 0.6f);
        sculpture.Add(Barrel(new(0.066f, 0.295f), new(0f, 0.32f)), Paints.Skylit(Color.Hex(0x16305A), Color.Hex(0x7CC8F0)));

        // A profile point is a radius and a distance; the quarter turn makes that distance run
        // forward from the lens.
        Form Barrel(params Vector2[] profile) => Forms.Lathe(12, profile).Turned(90f, 0f, 0f).Moved(lens);
    }
}
