namespace Kelvadi.Engine.Drawing;

/// <summary>
/// Falling drops round every outdoor camera. They are one still mesh, which the shader scrolls and wraps round the eye, so a
/// storm costs the processor nothing.
/// </summary>
internal sealed class Downpour : Drawable
{
    private const int DropCount = 1500;

    private static readonly Mesh Drops = new(BuildDrops);

    private readonly DropMaterial _drops;

    private Downpour(DropMaterial drops) => Material = _drops = drops;

    /// <summary>The share of the drops that show.</summary>
    public float Intensity
    {
        get => _drops.Intensity;
        set => _drops.Intensity = value;
    }

    public static Downpour Rain() =>
        new(new DropMaterial(Color.Hex(0xE4F0FF) with { A = 0.5f }, speed: 13f, width: 0.009f, length: 0.38f));

    public static Downpour Hail() => new(new DropMaterial(Color.White * 1.25f, speed: 9f, width: 0.022f, length: 0.04f));

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        if (Intensity > 0f && view.Camera.Backdrop is null)
            list.Add(new DrawItem(this, Drops.Value, Distance: 0f));
    }

    /// <summary>Each drop is a diamond at a point of the unit cube; its alpha is the intensity from which it shows.</summary>
    private static MeshData BuildDrops()
    {
        var chance = new Chance(11);
        var drops = new MeshBuilder();
        for (int drop = 0; drop < DropCount; drop++)
        {
            var point = new Vector3(chance.Fraction(), chance.Fraction(), chance.Fraction());
            uint rank = (Color.White with { A = (float)drop / DropCount }).Packed;
            int Corner(float x, float y) => drops.Add(new Vertex(point, Vector3.Up, rank, new Vector2(x, y)));
            drops.Quad(Corner(0f, 1f), Corner(1f, -0.3f), Corner(0f, -1f), Corner(-1f, -0.3f));
        }

        return drops.Build();
    }

    private sealed class DropMaterial : Material
    {
        private readonly Color _color;
        private readonly Vector3 _shape;

        public DropMaterial(Color color, float speed, float width, float length)
        {
            (_color, _shape) = (color, new Vector3(width, length, speed));
            (Blending, IsTwoSided, Order) = (Blending.Translucent, true, 1);
        }

        public float Intensity { get; set; }

        public override string Shader => "drops";

        public override void Supply(IShaderInputs inputs)
        {
            inputs.Set("uColor", _color);
            inputs.Set("uShape", _shape);
            inputs.Set("uIntensity", Intensity);
        }
    }
}
