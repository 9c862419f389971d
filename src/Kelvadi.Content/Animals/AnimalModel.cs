namespace Kelvadi.Content.Animals;

/// <summary>A species as the scenes use it: its measures, its meshes, and figures of it to put on objects.</summary>
public sealed class AnimalModel
{
    public AnimalModel(string name, Species species)
    {
        Name = name;
        Rig = new Rig(species);
        Levels = new Sculptor(species).Levels();
        Graph = CreatureGraph.Build(AnimalMotions.All[species.Attacks[0]], AnimalMotions.All[species.Attacks[1]]);
        Portrait = Portraits.Of(this, species.Coat);
        Face = Portraits.FaceOf(this, species.Coat);
    }

    public string Name { get; }

    public Rig Rig { get; }

    public DetailLevel[] Levels { get; }

    /// <summary>What a scene that shows this species must list, so that it is made behind the loading bar.</summary>
    public IEnumerable<IGenerated> Artwork => Levels.Select(level => level.Mesh);

    /// <summary>The graph for one of this species that <c>AnimalBehaviorTest</c> drives.</summary>
    public AnimatorGraph Graph { get; }

    public PortraitTexture Portrait { get; }

    /// <summary>The head alone, for a small round frame.</summary>
    public PortraitTexture Face { get; }

    /// <summary>Around all of the standing animal, horns and tail included.</summary>
    public Bounds Bounds => Rig.Bounds;

    public float ShoulderHeight => Rig.Species.Trunk.Max(knot => knot.At.Y + knot.Radius);

    /// <summary>Half the width of the trunk.</summary>
    public float Radius => Rig.HalfWidth;

    /// <summary>How far ahead of its origin the mouth is.</summary>
    public float Reach => Rig.Mouth.Z;

    /// <summary>The point to hold in a mouth while <see cref="AnimalMotions.Carried"/> plays.</summary>
    public Vector3 Scruff => HeldPoint(AnimalMotions.Carried, BodyPart.Neck, Rig.Species.Neck[0].Shifted(Vector3.Up, 1f).At);

    /// <summary>The middle of the body once <see cref="AnimalMotions.Death"/> has ended.</summary>
    public Vector3 FallenMiddle => HeldPoint(AnimalMotions.Death, BodyPart.Waist, Rig.Joint(BodyPart.Waist));

    /// <summary>The local placement in a carrier's mouth that hangs the dead body across it, held by the back.</summary>
    public (Vector3 Position, Quaternion Rotation) BodyInMouth
    {
        get
        {
            var across = Quaternion.Euler(0f, 90f, -Poser.ToppledRoll);
            return (new Vector3(0f, -0.7f, 0.6f) * Radius - across * FallenMiddle, across);
        }
    }

    /// <summary>
    /// A figure, to be the child of the object that is moved about, with its paws at the origin. It has the
    /// <see cref="SkinnedView"/>, whose material is the coat, and the <see cref="AnimalBody"/> for an animator to move.
    /// </summary>
    /// <param name="firstLevel">Leaves out so many of the finest meshes.</param>
    public SceneObject Draft(Material? coat = null, int firstLevel = 0)
    {
        var body = new AnimalBody(Rig);
        var view = new SkinnedView(body.Pose, Bounds, Levels[firstLevel..]) { Material = coat ?? Rig.Species.Coat };
        float length = Rig.Species.Trunk[^1].At.Z - Rig.Species.Trunk[0].At.Z + 2f * Radius;
        var shadow = new BlobShadow { Radius = Radius, Length = length, Ground = Layers.Ground };
        return new SceneObject(Name, view, body, shadow) { Children = { body.FirstBone, body.Head, body.Mouth } };
    }

    /// <summary>A whole animal with nothing to drive it: a figure under an animator that plays <see cref="Graph"/>.</summary>
    public SceneObject DraftAnimated(string name, params ReadOnlySpan<Component> components)
    {
        SceneObject figure = Draft();
        return new SceneObject(name, [new Animator(Graph, figure.Get<AnimalBody>()), .. components]) { Children = { figure } };
    }

    private Vector3 HeldPoint(StanceMotion motion, BodyPart part, Vector3 restingPoint)
    {
        var body = new AnimalBody(Rig);
        body.Hold(motion.StanceAt(1f));
        return body.Pose.Carry(part.Bone(), restingPoint);
    }
}
