namespace Kelvadi.Server;

/// <summary>The server's own settings, read from the section "Kelvadi" of the standard configuration.</summary>
public sealed class ServerOptions
{
    public const string Section = "Kelvadi";

    public int MaxUsers { get; set; } = 2000;

    public int MaxRooms { get; set; } = 1000;

    /// <summary>Holds <c>tables/</c>, <c>locations/</c>, and <c>public/</c>, whose files anyone may fetch.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Raising it makes every game discard the locations that it has downloaded.</summary>
    public int LocationsVersion { get; set; } = 2;

    /// <summary>
    /// Sends each location's pack at no more than so many bytes a second, so that a download can be watched, cancelled or cut
    /// off on a machine of one's own. 0, the default, sends it at once.
    /// </summary>
    public int PackBytesPerSecond { get; set; }

    /// <summary>Without one, the stat table is served to anyone.</summary>
    public string TablePassword { get; set; } = "";
}
