namespace Kelvadi.Content.Animals;

/// <summary>In the order in which the shader knows them.</summary>
public enum CoatPattern
{
    Plain,
    Stripes,
    Spots,
    Rosettes,
    Dapples,
    Tiles,
    Patches,
    Flames,
    Stars,
    Brindle,
}

/// <summary>The colours and the pattern of an animal's fur. Any coat fits any animal's mesh.</summary>
public sealed class Coat : Material
{
    public required Color Fur { get; init; }

    /// <summary>Belly, ruff and muzzle.</summary>
    public required Color Pale { get; init; }

    /// <summary>Socks and the tips of the ears.</summary>
    public required Color Dark { get; init; }

    public required Color Back { get; init; }

    public Color InnerEar { get; init; } = Color.Hex(0xE39A92);

    public CoatPattern Pattern { get; init; }

    public Color Ink { get; init; }

    /// <summary>How many of the pattern's features fit into a metre.</summary>
    public float Density { get; init; } = 10f;

    /// <summary>How tufted the edges of the colours are, from 0 for hide or scales to 1.</summary>
    public float Shagginess { get; init; } = 1f;

    // A software rasteriser pays even for the branches it does not take, so each family of patterns has its own shader.
    public override string Shader => Pattern switch
    {
        CoatPattern.Plain => "coat",
        CoatPattern.Stripes or CoatPattern.Brindle or CoatPattern.Patches or CoatPattern.Flames => "bandedcoat",
        _ => "spottedcoat",
    };

    public override void Supply(IShaderInputs inputs)
    {
        inputs.Set("uFur", Fur);
        inputs.Set("uPale", Pale);
        inputs.Set("uDark", Dark);
        inputs.Set("uBack", Back);
        inputs.Set("uInnerEar", InnerEar);
        inputs.Set("uInk", Ink);
        inputs.Set("uStyle", new Vector3((int)Pattern, Density, Shagginess));
    }
}
