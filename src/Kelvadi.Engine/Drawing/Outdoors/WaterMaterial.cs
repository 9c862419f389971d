namespace Kelvadi.Engine.Drawing;

/// <summary>Level water. Each vertex gives the depth in metres below it as <c>Uv.X</c>, negative under dry land.</summary>
public sealed class WaterMaterial : Material
{
    public WaterMaterial() => (Blending, Order) = (Blending.Translucent, -1);

    public Color Shallows { get; init; } = Color.Hex(0x3FD6C6);

    public Color Deep { get; init; } = Color.Hex(0x1568B4);

    /// <summary>The depth from which the water has its deep colour and hides its bed.</summary>
    public float DeepAt { get; init; } = 5f;

    /// <summary>How lively the shore is: 1 for the sea, about 0.3 for a pond.</summary>
    public float Surf { get; init; } = 1f;

    public override string Shader => "water";

    public override void Supply(IShaderInputs inputs)
    {
        inputs.Set("uShallows", Shallows);
        inputs.Set("uDeep", Deep);
        inputs.Set("uDeepAt", DeepAt);
        inputs.Set("uSurf", Surf);
    }
}
