using System.Security.Cryptography;
using System.Text;

namespace Kelvadi.Services.Phone;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string MachineIdFile = "/etc/machine-id";

    /// <summary>The same in every run on this machine, and never sent anywhere.</summary>
    public static string UniqueIdentifier { get; } = new Guid(MD5.HashData(
        File.Exists(MachineIdFile) ? File.ReadAllBytes(MachineIdFile) : Encoding.UTF8.GetBytes(Environment.MachineName))).ToString();
}
