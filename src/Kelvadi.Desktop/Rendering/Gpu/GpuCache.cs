using System.Runtime.CompilerServices;

namespace Kelvadi.Desktop.Rendering;

/// <summary>Keeps a resource on the graphics card for as long as the game holds the thing it was made from.</summary>
internal sealed class GpuCache<TSource, TResource>(Func<TSource, TResource> upload)
    where TSource : class
    where TResource : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TResource> _bySource = [];
    private readonly List<(WeakReference Source, TResource Resource)> _all = [];

    public TResource this[TSource source]
    {
        get
        {
            if (!_bySource.TryGetValue(source, out TResource? resource))
            {
                resource = upload(source);
                _bySource.Add(source, resource);
                _all.Add((new WeakReference(source), resource));
            }

            return resource;
        }
    }

    public void FreeDropped() => _all.RemoveAll(static entry =>
    {
        bool isDropped = !entry.Source.IsAlive;
        if (isDropped)
            entry.Resource.Dispose();

        return isDropped;
    });
}
