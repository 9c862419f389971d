/*
 * Turns the planted spots of one kind into instances that share the levels of a single model. The
 * copies take their tilt from the ground and their tint from the painting, so generating them
 * needs the painted picture. Build wraps copies and model in one scene object, where large kinds
 * cast shadows and go on the scenery layer.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>All the copies of one kind of plant on an island, turned and tinted.</summary>
internal sealed class PlantField
{
    private static readonly Color Cool = new(0.84f, 0.93f, 0.96f);
    private static readonly Color Warm = new(1f, 1f, 0.9f);

    private readonly string _name;
    private readonly PlantKind _kind;
    private readonly PlantModel _model;
    private readonly Generated<Instance[]> _copies;

    public PlantField(string name, Planting planting, IslandGround ground, GroundPainting painting)
    {
        (_name, _kind) = (name, planting.Kinds[name]);
        _model = PlantModel.Of(_kind);
        _copies = new Generated<Instance[]>(() => [.. planting.SpotsOf(name).Select(spot =>
        {
            var turn = Quaternion.Euler(0f, spot.Heading, 0f);
            // Small plants lean with the slope after being turned to their heading. Large ones
            // stay upright, and lily pads stay level on the water.
            if (!_kind.IsLarge && _kind.Shape != PlantShape.LilyPad)
                turn = Quaternion.Between(Vector3.Up, ground.NormalAt(spot.Position.OnMap)) * turn;

            return new Instance(spot.Position, spot.Scale, turn, TintOf(spot, painting[spot.Position.OnMap]).Packed);
        })]);
    }

    public IEnumerable<IGenerated> Meshes => _model.Levels.Select(level => level.Mesh);

    public IGenerated Copies => _copies;

    public SceneObject Build() =>
        new(_name, new InstanceField(_copies, _model.Levels) { Material = _model.Material, CastsShadow = _kind.IsLarge })
        {
            Layer = _kind.IsLarge ? Layers.Scenery : Layers.Details,
        };

    private Color TintOf(Spot spot, Color ground)
    {
        // Rocks and solid plants return before the ground's colour is used, so painted shade dims
        // only the other kinds.
        if (_kind.Shape is PlantShape.Rock or PlantShape.Ledge)
            return Color.White * (0.88f + 0.12f * spot.Whim);

        if (_kind.IsSolid)
            return Cool.Towards(Warm, spot.Whim * 1.2f);

        // Grass takes on the colour of its ground, as far as a tint can darken it.
        Vector3 own = _kind.Shape == PlantShape.Grass ? Vector3.Min(ground.Rgb / _kind.Dark.Rgb, Vector3.One) : Vector3.One;
        // The tint's alpha carries the sunlight. Large plants feel only half of the ground's
        // shade: an alpha of 0.4 becomes 0.7.
        float sunShare = _kind.IsLarge ? float.Lerp(ground.A, 1f, 0.5f) : ground.A;
        return new Color(own.X, own.Y, own.Z, sunShare) * (0.93f + 0.07f * spot.Whim);
    }
}
