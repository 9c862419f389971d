namespace Kelvadi.Tools;

/// <summary>An empty folder that is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelvadi-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
