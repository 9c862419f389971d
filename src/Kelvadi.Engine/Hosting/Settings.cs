namespace Kelvadi.Engine;

/// <summary>
/// The addresses, ids, keys and passwords of an installation, which are kept out of the code. A value may begin with
/// <c>{Server}</c>, which stands for the setting of that name, so that one setting moves every address.
/// </summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public const string Server = nameof(Server);

    private const string EnvironmentPrefix = "KELVADI_";

    public static Settings None { get; } = new(new Dictionary<string, string>());

    /// <summary>The value, or the empty text when there is no such setting.</summary>
    public string this[string name] => Expand(values.GetValueOrDefault(name, ""));

    /// <summary>Reads the file beside the program. <c>KELVADI_SERVER</c> in the environment overrides <c>Server</c>, and so on.</summary>
    public static Settings Load()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        return new Settings(Json.Read<Dictionary<string, string>>(text).ToDictionary(
            setting => setting.Key,
            setting => Environment.GetEnvironmentVariable(EnvironmentPrefix + setting.Key.ToUpperInvariant()) ?? setting.Value));
    }

    public Settings With(string name, string value) => new(new Dictionary<string, string>(values) { [name] = value });

    /// <summary>Puts the server's address in place of <c>{Server}</c>.</summary>
    public string Expand(string text) => text.Replace($"{{{Server}}}", values.GetValueOrDefault(Server, "").TrimEnd('/'));
}
