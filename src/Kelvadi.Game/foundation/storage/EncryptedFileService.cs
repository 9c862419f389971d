using System.Security.Cryptography;
using System.Text;

namespace Kelvadi.Game.Foundation;

/// <summary>Also reads files that end in <see cref="EncryptedTag"/>: Base64 of an AES vector and cipher text. Writes plain text.</summary>
public sealed class EncryptedFileService : FileService
{
    public const string EncryptedTag = "-----encrypted-----";

    private const int VectorLength = 16;

    public override string FileToString(string path)
    {
        string text = base.FileToString(path);
        if (!text.EndsWith(EncryptedTag, StringComparison.Ordinal))
            return text;

        ReadOnlySpan<byte> bytes = Convert.FromBase64String(text[..^EncryptedTag.Length]);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(World.Current.Settings["FileKey"]);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[VectorLength..], bytes[..VectorLength]));
    }
}
