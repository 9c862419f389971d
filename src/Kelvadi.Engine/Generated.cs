namespace Kelvadi.Engine;

/// <summary>Content that is made from a recipe, and can be made ahead of need on any thread.</summary>
public interface IGenerated
{
    /// <summary>Makes the content now, unless it exists.</summary>
    void Generate();
}

/// <summary>
/// Content made on first use. Scenes hold these rather than the content itself, so a run without a window never pays for
/// meshes, pictures or sounds, while a run with one makes them behind the loading bar.
/// </summary>
public class Generated<T>(Func<T> recipe) : IGenerated where T : class
{
    private Lazy<T> _value = new(recipe);

    public T Value => _value.Value;

    public bool IsGenerated => _value.IsValueCreated;

    public void Generate() => _ = Value;

    /// <summary>Lets go of the content, which is made again if it is ever wanted again.</summary>
    public void Forget() => _value = new Lazy<T>(recipe);
}
