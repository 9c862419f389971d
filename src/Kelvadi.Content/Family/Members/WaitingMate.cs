/*
 * Marks a mate that is yet to be found and plays the meeting. AddTo hangs a beacon with a trigger,
 * a map marker and hearts on the mate, and the finder's Found callback starts Greet. Greet takes
 * about 3.2 seconds, then destroys the beacon and gives the mate back to its mind.
 */
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Family;

/// <summary>What leads the player to the mate, and how the mate greets it.</summary>
internal sealed class WaitingMate(SceneObject beacon) : Component
{
    private const float GreetingRadius = 2.6f;
    private const float MarkerSize = 22f;
    private const float HeartsHeight = 1.1f;
    private const float JoySeconds = 2.2f;
    private const float HopSeconds = 1f;
    private const int EndsWithHop = 1;

    public static void AddTo(SceneObject mate)
    {
        var finder = new FindMateController();
        var marker = new MapMarker { markerSprite = Icons.Family, markerSize = MarkerSize, isPermanent = true, isPulsing = true };
        SceneObject hearts = Effects.Hearts.Draft();
        hearts.LocalPosition = Vector3.Up * HeartsHeight;
        var beacon = new SceneObject("Beacon", new SphereCollider { Radius = GreetingRadius, IsTrigger = true }, finder, marker)
        {
            Layer = Layers.Zones,
            Children = { hearts },
        };
        WaitingMate waiting = mate.Add(new WaitingMate(beacon));
        // Runs on the mate's component and not on the beacon, which Greet destroys before it is
        // done.
        finder.Found = () => waiting.Run(waiting.Greet());
        mate.Children.Add(beacon);
    }

    private IEnumerator<Wait> Greet()
    {
        (PetAi mind, AnimalBehaviorTest driver) = (Object.Get<PetAi>(), Object.Get<AnimalBehaviorTest>());
        Vector3 toPlayer = RpgPlayerController.Instance!.Object.Position - Object.Position;
        // Keeps the mind from steering the mate during the greeting; it is enabled again at the
        // end.
        mind.IsEnabled = false;
        Object.Forward = toPlayer.Flat;
        driver.Joy();
        // Half of the way to the player, so the burst appears between the two.
        Effects.HeartBurst.Spawn(Object.Position + toPlayer / 2f + Vector3.Up * HeartsHeight, Quaternion.Identity);
        GlobalAudioManager.PlaySound(AudioClipsKeys.LevelUp);
        CanvasController.Instance?.SpawnInfoLabel(World.Texts.Translate("MateFoundKey"));
        yield return Wait.Seconds(JoySeconds);

        driver.EndJoy(EndsWithHop);
        yield return Wait.Seconds(HopSeconds);

        beacon.Destroy();
        mind.IsEnabled = true;
        // The player may be gone after the waits, hence the check that the start of the greeting
        // does without.
        RpgPlayerController.Instance?.FindPets();
    }
}
