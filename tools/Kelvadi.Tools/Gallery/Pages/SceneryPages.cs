/*
 * Makes three pages of still pictures, one model to a picture. Each page method sets the picture
 * size, gets its models from the "scenery/plants" data or from the prop factories, and passes them
 * one at a time to Portray, which measures the model, places the camera to suit and takes the
 * shot. Pages only hands out the methods as delegates, so no model is built until a page is run.
 */
using Kelvadi.Content;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The common plants and rocks, and the props, each on its own.</summary>
internal sealed class SceneryPages : IChapter
{
    private static readonly Color Backdrop = Color.Hex(0xCFE4EE);

    public IEnumerable<Page> Pages =>
        [new("scenery-plants", ShowPlants), new("scenery-props", ShowProps), new("scenery-island-props", ShowIslandProps)];

    private static void ShowPlants(Studio studio)
    {
        studio.Resize(240, 240);
        studio.Columns = 7;
        foreach ((string name, PlantKind kind) in Data.Read<Dictionary<string, PlantKind>>("scenery/plants"))
        {
            var model = PlantModel.Of(kind);
            Portray(studio, new SceneObject(name, new MeshView(model.Levels) { Material = model.Material }));
        }
    }

    private static void ShowProps(Studio studio)
    {
        studio.Resize(360, 360);
        SceneObject open = Props.Chest();
        // The open chest is an ordinary one whose lid is turned by hand. The lid is found by its
        // name among the direct children, so it has to keep that name and place.
        open.Children.Named(Props.LidName)!.LocalRotation = Quaternion.Euler(Props.OpenLidPitch, 0f, 0f);
        SceneObject[] props =
        [
            Props.Chest(), open, Props.CoinPile(), Props.HealthPotion(),
            Props.EnergyPotion(), Props.GiftBox(), Props.PortalArch(), Props.Tripod(),
        ];
        foreach (SceneObject prop in props)
            Portray(studio, prop);
    }

    /// <summary>Those that an island's record places, standing still.</summary>
    private static void ShowIslandProps(Studio studio)
    {
        studio.Resize(360, 360);
        SceneObject[] props =
        [
            ScenicProps.Raft(), ScenicProps.Sailboat(Vector3.Zero), ScenicProps.Rowboat(),
            ScenicProps.FallenLog(), ScenicProps.CratePile(), ScenicProps.Gate(ScenicProps.GateStretches, _ => 0f),
        ];
        foreach (SceneObject prop in props)
            Portray(studio, prop);
    }

    /// <summary>
    /// Views without levels are left out because Levels[0] would throw on them. Each remaining mesh
    /// is measured at its first level and moved by its own object's matrix, so parts set away from
    /// the root count where they really stand.
    /// </summary>
    private static void Portray(Studio studio, SceneObject model)
    {
        // A batch of meshes starts with an empty view of its own, which takes them over once it is shown.
        Bounds bounds = model.FindAllInBranch<MeshView>().Where(view => view.Levels.Length > 0)
            .Aggregate(
                Bounds.Empty,
                (all, view) => all.Including(view.Levels[0].Mesh.Value.Bounds.Transformed(view.Object.Matrix)));
        // The offset is about 3.09 long and is multiplied by half the diagonal of the bounds, so
        // the camera backs away in proportion to the model: a half diagonal of 2 puts it about 6.2
        // away.
        Vector3 eye = bounds.Center + new Vector3(1.2f, 0.9f, 2.7f) * bounds.HalfSize.Length();
        studio.Show(model, Studio.CameraAt(eye, bounds.Center, fieldOfView: 34f, Backdrop));
        studio.Shoot();
    }
}
