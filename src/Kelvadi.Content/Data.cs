namespace Kelvadi.Content;

/// <summary>The designers' files in <c>data/</c>, which are built into this assembly. A path has no extension.</summary>
public static class Data
{
    public static T Read<T>(string path)
    {
        using Stream text = Open(path);
        return Json.ReadExactly<T>(text);
    }

    public static Picture ReadPicture(string path)
    {
        using var file = new BinaryReader(Open(path));
        return Picture.Decode(file.ReadBytes((int)file.BaseStream.Length))
            ?? throw new InvalidDataException($"'{path}' is no picture.");
    }

    /// <summary>The paths of the files in a folder and below it, in alphabetical order.</summary>
    public static IEnumerable<string> PathsIn(string folder) => typeof(Data).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    private static Stream Open(string path) => typeof(Data).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no data file '{path}'.");
}
