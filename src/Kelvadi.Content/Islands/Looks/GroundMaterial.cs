namespace Kelvadi.Content.Islands;

/// <summary>An island's painted ground, with a fine grain close by and layers in its cliffs.</summary>
internal sealed class GroundMaterial(Texture painting, float islandSize) : Material
{
    public override string Shader => "ground";

    public override void Supply(IShaderInputs inputs)
    {
        inputs.Set("uPainting", painting);
        inputs.Set("uIslandSize", islandSize);
    }
}
