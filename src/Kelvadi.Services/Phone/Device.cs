using System.Security.Cryptography;
using System.Text;

namespace Kelvadi.Services.Phone;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string MachineIdFile = "/etc/machine-id";

    /// <summary>The same in every run on this machine, and never sent anywhere.</summary>
    public static string UniqueIdentifier { get; } = new Guid(MD5.HashData(Encoding.UTF8.GetBytes(Identity))).ToString();

    private static string Identity => File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName;
}
