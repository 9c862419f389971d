namespace Kelvadi.Tools.Gallery;

/// <summary>One picture of the gallery. Several shots become a sheet; with none, one is taken at the end.</summary>
public sealed record Page(string Name, Action<Studio> Stage);

/// <summary>The pages on one topic. Every class that implements this is part of the gallery.</summary>
public interface IChapter
{
    IEnumerable<Page> Pages { get; }
}
