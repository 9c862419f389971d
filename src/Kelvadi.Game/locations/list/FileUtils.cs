/*
 * Reads and writes records as JSON text, either plain or passed through AES and Base64. Writing
 * goes from record to text to a draft file that then replaces the old one; reading runs the other
 * way and ends in Parse, which turns the expected failures into null. The writing methods let disk
 * errors out, so callers wrap them in Attempt when a refusal must not stop the game.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelvadi.Game.Locations;

/// <summary>Records in files, plain or encrypted for this device. A record that cannot be read counts as absent.</summary>
public static class FileUtils
{
    private const int KeyLength = 16;

    /// <summary>
    /// Sixteen bytes select AES-128. An identifier with fewer bytes once its hyphens are gone makes
    /// the slice throw. A file written under another key normally fails to decrypt, and so counts
    /// as absent.
    /// </summary>
    private static readonly byte[] Key = Encoding.UTF8.GetBytes(Device.UniqueIdentifier.Replace("-", ""))[..KeyLength];

    public static string FileToString(string path) => File.ReadAllText(path);

    /// <summary>The old file stays whole until the new one is, so neither a full disk nor a kill can spoil it.</summary>
    public static void StringToFile(string text, string path)
    {
        // The draft lies beside its target, so the move is a rename within one folder rather than
        // a copy between disks.
        string draft = path + ".new";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    public static bool FileExists(string path) => File.Exists(path);

    public static void CreateDirIfNotExists(string path) => Directory.CreateDirectory(path);

    public static void DeleteDirIfExists(string path)
    {
        // Directory.Delete throws on a missing folder, hence the check.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Does work on the disk, and logs it under <paramref name="failure"/> when the disk refuses.</summary>
    public static bool Attempt(Action work, string failure)
    {
        // Only refusals by the disk are caught and reported as false; any other exception from the
        // work reaches the caller.
        try
        {
            work();
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            World.Current.Log.Error($"{failure}: {refusal.Message}");
            return false;
        }
    }

    public static string ToUnix(string path) => path.Replace('\\', '/');

    public static string ToJson<T>(T record) => Json.Write(record);

    public static T? FromJson<T>(string text) where T : class => Parse<T>(() => text);

    public static T? JsonFileToObject<T>(string path) where T : class =>
        FileExists(path) ? Parse<T>(() => FileToString(path)) : null;

    public static void ObjToJsonFile<T>(T record, string path) => StringToFile(ToJson(record), path);

    public static string EncryptData(string text)
    {
        using Aes cipher = Cipher();
        // Padding fills the last block, or adds a whole one when the text already fits: 20 bytes
        // become 32, which Base64 writes as 44 characters.
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string DecryptData(string text)
    {
        using Aes cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    public static void EncryptStringToFile(string text, string path) => StringToFile(EncryptData(text), path);

    public static string EncryptedFileToString(string path) => DecryptData(FileToString(path));

    public static void ObjToEncryptedJsonFile<T>(T record, string path) => EncryptStringToFile(ToJson(record), path);

    public static T? EncryptedJsonFileToObject<T>(string path) where T : class =>
        FileExists(path) ? Parse<T>(() => EncryptedFileToString(path)) : null;

    /// <summary>
    /// Reads the file as a stream, so a large one is not held in memory whole. It throws when the
    /// file cannot be opened.
    /// </summary>
    public static string GetMD5HashFromFile(string path)
    {
        using FileStream file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    private static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Key;
        return cipher;
    }

    /// <summary>
    /// Takes a function rather than the text, so that reading and decrypting happen inside the try
    /// and their failures also give null.
    /// </summary>
    private static T? Parse<T>(Func<string> read) where T : class
    {
        try
        {
            return Json.Read<T>(read());
        }
        catch (Exception failure) when (failure
            is JsonException or FormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
