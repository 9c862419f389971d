/*
 * Draws sheets of animals posed before a plain backdrop, with the camera fitted to each animal's
 * size. The pages set the picture size and the columns, then call Shoot for whole bodies or the
 * local Face for heads, one shot per cell. CameraOn and Actor are open to other chapters that show
 * animals.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Every species standing still, the faces that are seen from close by, and the skins.</summary>
internal sealed class AnimalPages : IChapter
{
    private static readonly Color Backdrop = Color.Hex(0x9CC4C0);

    public IEnumerable<Page> Pages =>
    [
        .. AnimalModels.Names.Select(name =>
            new Page($"animal-{name.ToLowerInvariant()}", studio => Views(studio, AnimalModels.Of(name)))),
        new("animal-faces", Faces),
        new("animal-skins", studio => Skins(studio, AnimalModels.Kelvadi)),
        new("animal-skins-cub", studio => Skins(studio, AnimalModels.Cub)),
        new("animal-levels", Levels),
    ];

    /// <summary>A long lens that looks at a point from a direction.</summary>
    public static SceneObject CameraOn(Vector3 point, float pitch, float yaw, float distance, Color? backdrop = null) =>
        Studio.CameraAt(point - Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward * distance, point, 26f, backdrop);

    /// <summary>An animal that plays one motion and nothing else.</summary>
    public static SceneObject Actor(AnimalModel model, StanceMotion motion, Coat? coat = null)
    {
        // The figure hangs below an object that carries the animator, which drives the figure's
        // body. The graph has one state, so nothing can lead away from the motion.
        SceneObject figure = model.Draft(coat);
        var graph = new AnimatorGraph(new AnimatorState("Shown", motion));
        return new SceneObject(model.Name, new Animator(graph, figure.Get<AnimalBody>()) { AppliesRootMotion = true })
        {
            Children = { figure },
        };
    }

    private static void Views(Studio studio, AnimalModel model)
    {
        studio.Resize(480, 400);
        studio.Columns = 4;
        // At yaw 270 the camera sees the animal from its side and at 180 from the front, since it
        // stands opposite to the direction in which it looks.
        Shoot(studio, model, model.Draft(), pitch: 4f, yaw: 270f);
        Shoot(studio, model, model.Draft(), pitch: 8f, yaw: 220f);
        Shoot(studio, model, model.Draft(), pitch: 4f, yaw: 180f);
        Shoot(studio, model, model.Draft(), pitch: 25f, yaw: 340f);
    }

    private static void Faces(Studio studio)
    {
        studio.Resize(400, 400);
        // One row for each model, as each gets five faces.
        studio.Columns = 5;
        foreach (AnimalModel model in new[] { AnimalModels.Cub, AnimalModels.Kelvadi, AnimalModels.MasterKelv })
        {
            Face(model, default, 180f);
            Face(model, default, 220f);
            Face(model, AnimalMotions.Joy.StanceAt(0.2f), 190f);
            Face(model, AnimalMotions.OpenMouth.StanceAt(0f), 205f);
            Face(model, AnimalMotions.Roar.StanceAt(0.27f), 240f);
        }

        void Face(AnimalModel model, Stance stance, float yaw)
        {
            SceneObject figure = model.Draft();
            // The pose has to be held before the head's position is read below, because the camera
            // aims at where the head is in that pose.
            figure.Get<AnimalBody>().Hold(stance);
            float radius = model.Rig.Species.Head.Skull.Radius;
            Vector3 face = figure.Get<AnimalBody>().Head.Position + Vector3.Up * radius * 0.3f;
            // The distance is ten skull radii, so a cub's head fills as much of the picture as a
            // grown one's.
            studio.Show(figure, CameraOn(face, 6f, yaw, radius * 10f, Backdrop));
            studio.Shoot();
        }
    }

    private static void Skins(Studio studio, AnimalModel model)
    {
        studio.Resize(400, 340);
        studio.Columns = 5;
        foreach (KelvadiSkin skin in KelvadiSkins.All)
            Shoot(studio, model, model.Draft(skin.Coat), pitch: 16f, yaw: 250f);
    }

    private static void Levels(Studio studio)
    {
        studio.Resize(220, 200);
        // Three models to a row with three levels each. Models with another number of levels are
        // left out, as they would shift the columns.
        studio.Columns = 9;
        foreach (AnimalModel model in AnimalModels.Names.Select(AnimalModels.Of).Where(model => model.Levels.Length == 3))
        {
            for (int level = 0; level < model.Levels.Length; level++)
                Shoot(studio, model, model.Draft(firstLevel: level), pitch: 10f, yaw: 240f);
        }
    }

    private static void Shoot(Studio studio, AnimalModel model, SceneObject figure, float pitch, float yaw)
    {
        // Framed by what the view sees across, its length from the side and its width from the front, and kept back by
        // the half of its length that comes towards the lens, so that a long animal seen from the front is not all nose.
        (Vector3 size, float side, float front) = (model.Bounds.Size, MathF.Abs(Scalar.Sin(yaw)), MathF.Abs(Scalar.Cos(yaw)));
        // For a size of 1 wide, 1 high and 2 long, yaw 270 gives 2.65 * max(1, 1.64) = 4.35. From
        // the front, at yaw 180, it gives 2.65 * max(1, 0.82) + 1 = 3.65.
        float distance = 2.65f * MathF.Max(size.Y, (side * size.Z + front * size.X) * 0.82f) + front * size.Z * 0.5f;
        // Leaves the view a single level, the first it was drafted with, so that the distance
        // cannot switch it to a coarser mesh. The page of levels depends on this.
        figure.Get<SkinnedView>().Levels = [new DetailLevel(figure.Get<SkinnedView>().Levels[0].Mesh)];
        studio.Show(figure, CameraOn(model.Bounds.Center, pitch, yaw, distance, Backdrop));
        studio.Shoot();
    }
}
