namespace Kelvadi.Services.Phone;

/// <summary>Stands in for a phone's list of installed apps: a setting names them, with commas between.</summary>
public static class InstalledPackages
{
    public static string[] All => World.Current.Settings["InstalledPackages"]
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
