namespace Kelvadi.Content.Scenery;

/// <summary>Flies each copy round its place in the shader alone, so that insects cost the game nothing.</summary>
internal sealed class InsectMaterial : Material
{
    private readonly bool _isNocturnal;

    public InsectMaterial(bool isNocturnal) =>
        (_isNocturnal, IsTwoSided, Blending) = (isNocturnal, true, isNocturnal ? Blending.Additive : Blending.Opaque);

    public override string Shader => "insect";

    public override void Supply(IShaderInputs inputs) => inputs.Set("uNocturnal", _isNocturnal ? 1f : 0f);
}

/// <summary>Models butterflies, which are out by day, and fireflies, which are out by night.</summary>
internal static class Insects
{
    private static readonly Vector2[] Wing =
    [
        new(0f, 0f), new(0.3f, 0.75f), new(0.85f, 0.9f), new(1f, 0.4f),
        new(0.55f, -0.02f), new(0.75f, -0.45f), new(0.35f, -0.75f),
    ];

    public static void Butterfly(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        float span = kind.Width / 2f;
        foreach (float side in Forms.Sides)
        {
            sculpture.Add(
                Forms.Fan([.. Wing.Select(point => new Vector3(point.X * side, 0f, point.Y) * span)]),
                (point, _) => kind.Dark.Towards(kind.Light, 1.5f * point.Length() / span));
        }
    }

    /// <summary>A glow that fades to nothing at its rim.</summary>
    public static void Firefly(Sculpture sculpture, PlantKind kind, Nearness nearness) => sculpture.Add(
        Forms.Lathe(6, new(1f, 0f), new(0.3f, 0f), new(0f, 0f)).Scaled(kind.Width / 2f),
        (point, _) => point == Vector3.Zero ? kind.Light : kind.Dark * (1f - 2f * point.Length() / kind.Width));
}
