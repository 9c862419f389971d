/*
 * Photographs animals in motion, as strips over time or as single stills. Strides, Actions and
 * Repertoires each choose a motion and call Stage, which builds a new scene with one actor and its
 * camera; only then do they run the studio and shoot. Stage also sets the picture size and the
 * columns, so each strip of Frames pictures fills one row.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Frame strips of the animals' gaits and actions, a row for each.</summary>
internal sealed class MotionPages : IChapter
{
    private const int Frames = 8;
    private const float Side = 270f;
    private const float Behind = 335f;

    // Jumps, pounces and rearing rise above a standing animal's height.
    private const float LeapRoom = 1.25f;

    /// <summary>
    /// Chunk splits the names into pages and i counts from 0, hence the + 1: 20 names would give
    /// motion-runs-1 to motion-runs-3, with 8, 8 and 4 animals.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        new("motion-gaits", studio => Gaits(studio, AnimalModels.Kelvadi)),
        new("motion-gaits-cub", studio => Gaits(studio, AnimalModels.Cub)),
        .. AnimalModels.Names.Chunk(8).Select((names, i) => new Page($"motion-runs-{i + 1}", studio => Runs(studio, names))),
        .. AnimalMotions.All.Values.Chunk(6)
            .Select((motions, i) => new Page($"motion-actions-{i + 1}", studio => Actions(studio, motions))),
        new("motion-from-behind", FromBehind),
        .. AnimalModels.Names.Chunk(8)
            .Select((names, i) => new Page($"motion-species-{i + 1}", studio => Repertoires(studio, names))),
    ];

    private static void Gaits(Studio studio, AnimalModel model)
    {
        // The last effort is negative, which turns the pace around and shows the animal stepping
        // backwards.
        foreach (float effort in new[] { 0.45f, 1.2f, 2.8f, -0.4f })
            Strides(studio, model, effort, turnRate: 0f, Side);

        Strides(studio, model, effort: 2.4f, turnRate: 110f, Behind);
        Strides(studio, model, effort: 0f, turnRate: 120f, Behind);
    }

    private static void Runs(Studio studio, string[] names)
    {
        foreach (string name in names)
            Strides(studio, AnimalModels.Of(name), effort: 2.1f, turnRate: 0f, Side - 15f);
    }

    private static void Actions(Studio studio, StanceMotion[] motions, float yaw = Side - 25f)
    {
        foreach (StanceMotion motion in motions)
        {
            Stage(studio, AnimalModels.Kelvadi, motion, yaw, room: LeapRoom);
            studio.Run(motion.Length / Frames);
            // Eight frames have seven steps of a ninth of the length between them, so a motion of
            // 0.9 s is shot every 0.1 s.
            studio.ShootStrip(Frames, motion.Length / (Frames + 1));
        }
    }

    private static void FromBehind(Studio studio) =>
        Actions(studio, [AnimalMotions.Bite, AnimalMotions.Swipe, AnimalMotions.Pounce, AnimalMotions.Roar], Behind);

    private static void Repertoires(Studio studio, string[] names)
    {
        foreach (AnimalModel model in names.Select(AnimalModels.Of))
        {
            // The stills below index the first two attacks, so each species needs at least two,
            // all of them named in AnimalMotions.All.
            StanceMotion[] attacks = [.. model.Rig.Species.Attacks.Select(name => AnimalMotions.All[name])];
            (StanceMotion, float)[] stills =
            [
                (attacks[0], attacks[0].Moment * 0.7f), (attacks[0], attacks[0].Moment), (attacks[1], attacks[1].Moment * 0.75f),
                (AnimalMotions.Eat, 0.5f), (AnimalMotions.Stunned, 0.3f), (AnimalMotions.Sit, 0.2f), (AnimalMotions.Sleep, 0.2f),
                (AnimalMotions.Death, 1.2f),
            ];
            foreach ((StanceMotion motion, float phase) in stills)
            {
                Stage(studio, model, motion, Side - 30f);
                // The phase is a share of the motion's length, so Death at 1.2 runs a fifth of its
                // length past the end.
                studio.Run(motion.Length * phase);
                studio.Shoot();
            }
        }
    }

    /// <param name="effort">The speed for the length of its legs, by which all animals change gait alike.</param>
    private static void Strides(Studio studio, AnimalModel model, float effort, float turnRate, float yaw)
    {
        float legLength = model.Rig.LegLength;
        // Speed grows with the root of the leg length: legs of 0.5 at effort 2 give 2 *
        // sqrt(4.905), about 4.4 units a second.
        var pace = new RootMotion(Vector3.Forward * effort * MathF.Sqrt(9.81f * legLength), turnRate);
        Stage(studio, model, AnimalMotions.Locomotion.Carrying((_, _) => pace), yaw);
        studio.Run(1f);
        // Shorter legs and greater effort, forwards or backwards, shorten the step between frames:
        // legs of 0.5 at effort 2 give 0.707 / 16, about 0.044 s.
        studio.ShootStrip(Frames, MathF.Sqrt(legLength) / (8f + 4f * MathF.Abs(effort)));
    }

    /// <param name="room">How much farther back, and the higher for it, the camera stands than a standing animal needs.</param>
    private static void Stage(Studio studio, AnimalModel model, StanceMotion motion, float yaw, float room = 1f)
    {
        studio.Resize(250, 200);
        studio.Columns = Frames;
        // The larger need wins, height or length: an animal 1 high and 2 long takes 1.7 * 2.8 =
        // 4.76, and 5.95 with a room of 1.25.
        float distance = 2.8f * room * MathF.Max(model.Bounds.Size.Y * 1.1f, model.Bounds.Size.Z * 0.85f);
        SceneObject actor = AnimalPages.Actor(model, motion);
        Vector3 aim = model.Bounds.Center + Vector3.Up * ((room - 1f) * 1.2f * model.Bounds.Size.Y);
        // The camera is a child of the actor and so travels with it. The exact comparison holds
        // only for callers that pass Behind itself.
        actor.Children.Add(AnimalPages.CameraOn(aim, yaw == Behind ? 22f : 7f, yaw, distance));
        studio.Show(Meadow.Build(), actor);
    }
}
