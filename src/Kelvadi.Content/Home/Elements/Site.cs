using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Home;

/// <summary>All that stands for one element: its model, picture, signpost, countdown and preview camera.</summary>
internal sealed class Site
{
    private const float FieldOfView = 42f;
    private const float Pitch = 17f;
    private const int PhotoPixels = 384;

    private readonly Design _design;
    private readonly DetailLevel[] _levels;
    private readonly Mesh _turf;
    private readonly Signpost _signpost;

    public Site(Island island, ElementPlan plan)
    {
        (Plan, _design) = (plan, Designs.Of(plan.Type));
        Plot = Plot.At(island, plan.Type.ToString(), plan.Out);
        _levels = Workshop.Levels(_design.Sculpt, Plot);
        _turf = Turf.Under(Plot, plan.Size);
        Photo = new PortraitTexture(PhotoPixels, PhotoPixels, PhotoSet) { HasMipmaps = true };
        _signpost = new Signpost(plan, Plot, Plot.At(island, plan.Type.ToString()), Photo);
    }

    public ElementPlan Plan { get; }

    public Plot Plot { get; }

    public PortraitTexture Photo { get; }

    public IEnumerable<IGenerated> Artwork =>
        _design.Pieces.SelectMany(piece => piece.Levels).Concat([.. _levels, .. _signpost.Levels])
            .Select(level => level.Mesh).Append(_turf);

    /// <summary>Adds the element's objects to a draft, and returns the record that links them.</summary>
    public BuyableObjectsController.ElementToBuy AddTo(SceneObject parent)
    {
        SceneObject model = Plot.Place(_design.Draft(Plan.Name, _levels));
        model.IsActive = BuyableObjectsController.IsLockType(Plan.Type);
        if (Plan.Perk is { } perk)
            model.Add(new Earning(Plan.Type, new() { Id = Plan.Name, SecondsPerPerk = perk.Seconds, Type = perk.Type }));

        (SceneObject trigger, SceneObject countdown) = _signpost.Draft(model);

        // The signpost and the scaffolding are on the layer of zones, and so out of the way of a preview.
        SceneObject camera = Lens(new Camera { Sees = LayerMask.AllBut(Layers.Preview, Layers.Zones) }, margin: 1.25f);
        camera.IsActive = false;
        parent.Children.Add([model, trigger, countdown, Plot.Place(new SceneObject("Preview") { Children = { camera } })]);
        return new BuyableObjectsController.ElementToBuy(
            Plan.Type, Plan.Price, Plan.Minutes, $"Element{Plan.Name}AboutKey", $"Element{Plan.Name}Key",
            Photo, model, trigger, countdown, camera);
    }

    private SceneObject PhotoSet() => new("Photo", new MeshView(_turf))
    {
        Children = { _design.Draft(Plan.Name, _levels[..1]), Lens(new Camera { Backdrop = Color.Hex(0xBFE6F8) }, margin: 1.08f) },
    };

    private SceneObject Lens(Camera camera, float margin)
    {
        camera.FieldOfView = FieldOfView;
        var view = Quaternion.Euler(Pitch, 180f + Plan.View, 0f);
        float distance = margin * Plan.Size / MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);
        return new SceneObject("Camera", camera)
        {
            LocalPosition = Vector3.Up * Plan.Height - view * Vector3.Forward * distance,
            LocalRotation = view,
        };
    }

    /// <summary>Gives a model its perk once it is really built; a preview shows the model too, but must earn nothing.</summary>
    private sealed class Earning(HomeItemType type, PerkController perk) : Component
    {
        protected override void EveryFrame()
        {
            if (!RpgData.IsHomeElementUnlocked(type))
                return;

            Object.Add(perk);
            Remove();
        }
    }
}
