/*
 * Checks how creatures enter the world and leave it: herds that refill, ambushes that spring,
 * animals switched off at a distance, and the blood a wound leaves. Spawners are built by hand in
 * the paddock, where counts and timings can be exact, while the ambushes are tested at their real
 * places on the hunting island. The player is moved about to trigger things, and game.Living then
 * gives the creatures to count.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class SpawningTests : GameTest
{
    private static Template Hare => Creatures.Of(CreatureKind.Named("Hare"));

    [Fact]
    public void A_spawner_replaces_each_death_and_leaves_a_rectangle_without_terrain_empty() => Run(game =>
    {
        game.StartInPaddock();
        // The paddock has ground 20 m north but none at 200 m, so the second spawner must add
        // nothing to the three hares.
        foreach (float north in (float[])[20f, 200f])
        {
            var spawner = new AnimalSpawner { animalTemplate = Hare, count = 3 };
            new SceneObject("Herd", spawner) { Position = Vector3.Forward * north }.Spawn();
        }

        game.Seconds(0.1f);
        game.Kill(game.Living[0]);
        game.Seconds(4.9f);
        // The replacement is due about five seconds after the death: not yet at 4.9 s, but there
        // at 5.1 s.
        Assert.Equal(2, game.Living.Count);
        game.Seconds(0.2f);
        Assert.Equal(3, game.Living.Count);
    });

    [Fact]
    public void Creatures_are_switched_off_beyond_one_distance_and_on_within_a_shorter_one() => Run(game =>
    {
        game.StartInPaddock();
        MobAi hare = game.SpawnCreature("Hare", new Vector2(0f, 30f));
        // The distance of 50 m appears twice with opposite answers: between the two limits a
        // creature keeps the state it had, which stops it flickering at a single border.
        foreach ((float distance, bool isActive) in ((float, bool)[])[(50f, true), (56f, false), (50f, false), (39f, true)])
        {
            game.PutPlayerAt(new Vector2(0f, 30f - distance));
            game.Seconds(0.6f);
            Assert.Equal((distance, isActive), (distance, hare.Object.IsActive));
        }
    });

    [Fact]
    public void A_wave_whose_places_miss_can_still_be_cleared_and_rearms_with_fresh_creatures() => Run(game =>
    {
        game.StartInPaddock();
        (bool hasRoom, int cleared) = (false, 0);
        // Suits reads hasRoom at the moment of asking, so the script can refuse every place and
        // later allow them.
        var wave = new WaveSpawner
        {
            mobTemplate = Hare,
            mobCount = 5,
            oneTime = false,
            Suits = _ => hasRoom,
            OnWaveCleared = () => cleared++,
        };
        var zone = new SphereCollider { Radius = 3f, IsTrigger = true };
        new SceneObject("Wave", wave, zone) { Position = Vector3.Forward * 20f }.Spawn();
        for (int round = 1; round <= 2; round++)
        {
            // The player enters and leaves while no place is accepted, so the wave starts with
            // misses and has to make up for them afterwards.
            hasRoom = false;
            game.PutPlayerAt(new Vector2(0f, 20f));
            game.PutPlayerAt(Vector2.Zero);
            hasRoom = true;
            // Five creatures come as three and then two, each lot after the last is killed; the
            // final zero shows that no sixth follows.
            foreach (int expected in (int[])[3, 2, 0])
            {
                game.Seconds(6f);
                Assert.Equal(expected, game.Living.Count);
                game.Living.ForEach(game.Kill);
            }

            Assert.Equal(round, cleared);
            // The wave needs time to rearm before the next round's visit can set it off.
            game.Seconds(5f);
        }
    });

    [Fact]
    public void Each_ambush_of_the_hunting_island_springs_on_a_player_who_walks_into_its_place() => Run(game =>
    {
        game.StartIn();
        Island island = Island.Named("hunting");
        foreach (Wave wave in island.Record.Waves)
        {
            Vector3 place = island.PositionOf(wave.Marker);

            // An ambush named after a landmark lies in its middle, or just beside what stands there, not off to one side of it.
            if (island.Record.Landmarks.FirstOrDefault(landmark => landmark.Kind.ToString() == wave.Marker) is { } landmark)
                Assert.True(Vector2.Distance(landmark.At, place.OnMap) < 2.5f, $"The {wave.Marker} ambush is off its landmark.");

            // Starting at three radii and stopping within 0.6 of one makes the player cross the
            // edge on foot: with a radius of 5 m, from 15 m to 3 m.
            game.PutPlayerAt(place.OnMap + new Vector2(3f * wave.Radius, 0f), heading: 270f);
            game.WalkTo(place, within: wave.Radius * 0.6f);
            game.Seconds(1f);
            // Herds and earlier ambushes are alive as well, so name and distance pick out this
            // one.
            int sprung = game.Living.Count(creature =>
                creature.Object.Name == wave.Creature && Vector3.Distance(creature.Object.Position, place) < 2f * wave.Radius);
            Assert.Equal((wave.Marker, wave.AtOnce), (wave.Marker, sprung));
        }
    });

    [Fact]
    public void The_fox_ambush_springs_on_a_player_who_stands_anywhere_under_the_stone_arch()
    {
        // The corners of the way between the legs, on either side of the span.
        foreach ((float aside, float ahead) in ((float, float)[])[(-7.4f, -1.8f), (7.4f, -1.8f), (-7.4f, 1.8f), (7.4f, 1.8f)])
        {
            // A separate run for each corner, so that an ambush sprung at one cannot vouch for
            // another.
            Run(game =>
            {
                game.StartIn();
                Island island = Island.Named("hunting");
                PlacedLandmark arch = island.Record.Landmarks.First(landmark => landmark.Kind == LandmarkKind.StoneArch);
                Vector3 middle = island.Ground.Drop(arch.At);
                // The offset is turned by the arch's heading, so aside and ahead follow the arch
                // rather than the map.
                Vector3 corner = middle + Quaternion.Euler(0f, arch.Heading, 0f) * new Vector3(aside, 0f, ahead);
                game.PutPlayerAt(corner.OnMap, arch.Heading);
                game.Seconds(1f);
                Assert.True(
                    game.Living.Any(creature => creature.Object.Name == "Fox" && Vector3.Distance(creature.Object.Position, middle) < 20f),
                    $"No ambush {aside} m aside of the middle of the arch and {ahead} m ahead of it.");
            });
        }
    }

    [Fact]
    public void Blood_lies_on_the_ground_beneath_the_wound_unless_it_is_switched_off_and_then_fades_away() => Run(game =>
    {
        game.StartInPaddock();
        // Halfway up the ramp the ground has a known tilt, which the stain must match.
        MobAi boar = game.SpawnCreature("Boar", (Paddock.FootOfRamp + Paddock.TopOfRamp) / 2f);
        foreach (bool isBloody in (bool[])[false, true])
        {
            RpgData.IsBloodMode = isBloody;
            boar.GetDamage(1, game.Player.LS.Id);
        }

        // Two blows but one stain: the first fell with blood switched off.
        SceneObject stain = Assert.Single(game.World.Scenes.Objects, member => member.Name == "BloodDecal");
        Assert.Equal(boar.Object.Position.Y, stain.Position.Y, 0.05f);
        Assert.Equal(Paddock.RampDegrees, stain.Up.AngleTo(Vector3.Up), 1f);

        // It stays for 16 s, then fades out over the next three, drops and all.
        game.Seconds(17f);
        // At 17 s a third of the fade is over, so the drops must be paler but not gone.
        Assert.All(stain.FindAllInBranch<ParticleEmitter>(), drop => Assert.InRange(drop.Tint.A, 0.3f, 0.9f));
        game.Seconds(2.5f);
        Assert.True(stain.IsDestroyed);
        // The prefix also catches loose parts named after the stain.
        Assert.DoesNotContain(game.World.Scenes.Objects, member => member.Name.StartsWith("BloodDecal", StringComparison.Ordinal));
    });
}
