namespace Kelvadi.Content;

/// <summary>The designers' files in <c>data/</c>, which are built into this assembly. A path has no extension.</summary>
public static class Data
{
    public static T Read<T>(string path)
    {
        using Stream text = typeof(Data).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no data file '{path}'.");
        return Json.ReadExactly<T>(text);
    }

    /// <summary>The paths of the files in a folder and below it, in alphabetical order.</summary>
    public static IEnumerable<string> PathsIn(string folder) => typeof(Data).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);
}
