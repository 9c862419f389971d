/*
 * Plays short scripts on the hunting island and shoots them at chosen moments. The scripts begin
 * through Meet, which puts a creature before the player, through Approach, which puts the player
 * before a marker, or by placing the player directly. Then they press keys, let time run and
 * shoot. A held key stays down until it is released, so Hold and Release come in pairs, and shots
 * between them catch the player in action.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The hunt in the real scene, played by the real keys.</summary>
internal sealed class HuntPages : IChapter
{
    private static readonly Island Land = Island.Named("hunting");

    public IEnumerable<Page> Pages =>
    [
        new("hunting-start", studio => studio.PlayAt(Land.PositionOf("PlayerStart").OnMap, heading: 2f)),
        new("hunting-fight", studio =>
        {
            MobAi boar = Meet(studio, "Boar");
            studio.Press(Key.F);
            Shoot(studio, after: 0.55f);
            studio.Press(Key.F);
            Shoot(studio, after: 0.7f);
            studio.Press(Key.Q);
            Shoot(studio, after: 1.1f);
            // Deals exactly the health that is left, in the player's name, so the fight ends here
            // however much the blows before have taken.
            boar.GetDamage(boar.LS.CurrentHealth, RpgPlayerController.Instance!.LS.Id);
            Shoot(studio, after: 0.7f);
        }),
        new("hunting-meal", studio =>
        {
            // Meet runs before the player's instance is read, so the kill goes to the player of
            // the scene that Meet has set up.
            Meet(studio, "Gazelle").GetDamage(int.MaxValue, RpgPlayerController.Instance!.LS.Id);
            studio.Hold(Key.W, 0.2f);
            studio.Release(Key.W);
            studio.Run(3f);
            studio.Press(Key.G);
            studio.Run(1.2f);
            studio.Hold(Key.W, 0.5f);
            // W is still down from the line above, so the player moves forwards and sideways at
            // once, and the shot comes before either key is released.
            studio.Hold(Key.D, 0.6f);
            studio.Shoot();
            studio.Release(Key.D);
            studio.Release(Key.W);
            studio.Press(Key.G);
            Shoot(studio, after: 1.5f);
            studio.Hold(Key.E, 1.3f);
            studio.Shoot();
            // E is still held here, so this shot shows one more second of the same action.
            Shoot(studio, after: 1f);
            studio.Release(Key.E);
        }),
        new("hunting-carrying", studio =>
        {
            foreach (string name in (string[])["Hare", "Deer", "Boar", "Rhino"])
            {
                Meet(studio, name).GetDamage(int.MaxValue, RpgPlayerController.Instance!.LS.Id);
                studio.Hold(Key.W, 0.2f);
                studio.Release(Key.W);
                studio.Run(2.5f);
                studio.Press(Key.G);
                studio.Run(1.5f);
                SceneObject player = RpgPlayerController.Instance.Object;
                // The camera stands ahead of the player and to one side, in the player's own
                // space, and looks back at the front of the body.
                Studio.CameraAt(player.ToWorld(new Vector3(3f, 1.6f, 3.5f)), player.ToWorld(new Vector3(0f, 0.6f, 0.5f))).Spawn();
                studio.Shoot();
            }
        }),
        new("hunting-chest", studio =>
        {
            Approach(studio, "MeadowChest", distance: 4f, heading: 335f);
            studio.Shoot();
            studio.Hold(Key.W, 0.9f);
            studio.Release(Key.W);
            // The waits add up: these shots come 0.6, 1.05 and 2.25 seconds after the key is
            // released.
            Shoot(studio, after: 0.6f);
            Shoot(studio, after: 0.45f);
            Shoot(studio, after: 1.2f);
        }),
        new("hunting-wave", studio =>
        {
            Approach(studio, "StandingStones", distance: 10f, heading: 60f);
            studio.Hold(Key.W, 1.1f);
            studio.Release(Key.W);
            foreach (float seconds in (float[])[0.3f, 0.9f, 0.8f, 1f])
                Shoot(studio, seconds);
        }),
        new("hunting-arch", studio =>
        {
            Approach(studio, "StoneArch", distance: 14f, heading: 260f);
            studio.Shoot();
            studio.Hold(Key.W, 2.5f);
            studio.Release(Key.W);
            foreach (float seconds in (float[])[0.2f, 1f, 1.5f, 2f])
                Shoot(studio, seconds);
        }),
        new("hunting-places", studio =>
        {
            foreach ((Vector2 place, float heading) in ((Vector2, float)[])
                [(new(-8f, -146f), 300f), (new(17f, -128f), 30f), (new(92f, -53f), 50f), (new(58f, -124f), 100f)])
            {
                Frame(studio, place, heading);
                studio.Shoot();
            }
        }),
    ];

    /// <summary>
    /// Places the player and sets the picture size and the two columns that the scripts share.
    /// </summary>
    private static RpgPlayerController Frame(Studio studio, Vector2 place, float heading)
    {
        RpgPlayerController player = studio.PlayAt(place, heading);
        studio.Resize(960, 540);
        studio.Columns = 2;
        return player;
    }

    /// <summary>
    /// Steps back from the marker against the heading, so that the player faces it from the given
    /// distance and only has to walk straight on.
    /// </summary>
    private static void Approach(Studio studio, string marker, float distance, float heading) =>
        Frame(studio, (Land.PositionOf(marker) - Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * distance).OnMap, heading);

    /// <summary>Stands a creature just ahead of the player, with its back turned.</summary>
    private static MobAi Meet(Studio studio, string name)
    {
        SceneObject player = Frame(studio, Land.PositionOf("PlayerStart").OnMap, heading: 0f).Object;
        // Half a unit aside and 2.2 ahead in the player's space, then dropped onto the ground, as
        // the land there may be higher or lower.
        Vector3 place = Land.Ground.Drop(player.ToWorld(new Vector3(0.5f, 0f, 2.2f)).OnMap);
        SceneObject creature = Creatures.Of(CreatureKind.Named(name), Land.Ground).Spawn(place, Quaternion.Euler(0f, 30f, 0f));
        studio.Run(1f);
        return creature.Get<MobAi>();
    }

    /// <summary>
    /// Lets time run first and shoots then, so the value counts from the step before and not from
    /// the start of the page.
    /// </summary>
    private static void Shoot(Studio studio, float after)
    {
        studio.Run(after);
        studio.Shoot();
    }
}
