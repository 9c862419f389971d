namespace Kelvadi.Game.Foundation;

/// <summary>Whole text files.</summary>
public interface IFileService
{
    string FileToString(string path);

    void StringToFile(string data, string path);

    bool FileExists(string path);
}

/// <summary>Text files as they stand on the disk.</summary>
public class FileService : IFileService
{
    public virtual string FileToString(string path) => File.ReadAllText(path);

    public void StringToFile(string data, string path) => File.WriteAllText(path, data);

    public bool FileExists(string path) => File.Exists(path);
}
