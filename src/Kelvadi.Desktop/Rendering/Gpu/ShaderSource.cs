using System.Text;
using System.Text.RegularExpressions;

namespace Kelvadi.Desktop.Rendering;

/// <summary>The ways in which one shader is compiled. Each flag defines its own name, in capitals.</summary>
[Flags]
internal enum Variant
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Additive = 4,

    /// <summary>Medium quality and above, and studios: there is time for more work in each pixel.</summary>
    Fine = 8,
    Finest = 16,
    Shadowed = 32,

    /// <summary>Drawing into the shadow map, where only depth counts.</summary>
    Casting = 64,
}

/// <summary>Puts together one stage of a shader from the files in <c>Shaders/</c>, each of which holds both stages.</summary>
internal static partial class ShaderSource
{
    [GeneratedRegex("""^#include "(.+)"\r?$""", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static string Of(string name, ShaderType stage, Variant variant)
    {
        var text = new StringBuilder("#version 330 core\n");
        text.Append(stage == ShaderType.VertexShader ? "#define VERTEX\n#define VARYING out\n" : "#define VARYING in\n");
        foreach (Variant flag in Enum.GetValues<Variant>().Where(flag => (variant & flag) != 0))
            text.Append($"#define {flag.ToString().ToUpperInvariant()}\n");

        bool isDepthOnly = stage == ShaderType.FragmentShader && variant.HasFlag(Variant.Casting);
        return text.Append(isDepthOnly ? "void main() {}" : Expand($"{name}.glsl", [])).ToString();
    }

    private static string Expand(string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return "";

        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader file '{file}'."));
        return Include.Replace(reader.ReadToEnd(), line => Expand(line.Groups[1].Value, included));
    }
}
