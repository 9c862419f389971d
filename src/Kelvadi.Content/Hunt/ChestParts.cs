using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>What every chest that opens on a touch is made of, whatever pays out from it.</summary>
/// <param name="Model">The chest itself, solid, with its lid as a child.</param>
/// <param name="Lure">A glitter that shows the chest on the map, to take away once it has been opened.</param>
/// <param name="Lid">Swings the lid through the graph that it was given.</param>
internal readonly record struct ChestParts(SceneObject Model, SceneObject Lure, Animator Lid)
{
    public static ChestParts Of(SceneObject model, AnimatorGraph lidGraph, float markerSize)
    {
        model.Add(new CapsuleCollider { Center = Vector3.Up * 0.4f, Radius = 0.5f, Length = 1.2f });
        model.Layer = Layers.Scenery;

        SceneObject lure = Effects.Sparkle.Draft();
        lure.LocalPosition = Vector3.Up * 0.7f;
        lure.Add(new MapMarker { markerSprite = Icons.Chest, markerSize = markerSize });

        var lid = new Animator(lidGraph, new ObjectPoser(model.Children.First(part => part.Name == Props.LidName)));
        return new ChestParts(model, lure, lid);
    }
}
