using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvadi.Engine.Ui;

/// <summary>A part of a texture, from its top left to its bottom right, and the pixels it holds.</summary>
internal readonly record struct Region(Texture Texture, Rect Uv, Vector2 Pixels);

/// <summary>
/// Pages of small drawings, each rasterised once at the size at which it is shown, so that all are painted together.
/// </summary>
internal sealed class Atlas(bool hasMipmaps)
{
    public const int LargestDrawing = SmallPage - 2 * WideGutter;

    private const int SmallPage = 1024;
    private const int PageLimit = 4;
    private const int WideGutter = 6;
    private const int ShelfStep = 8;

    private readonly Dictionary<(object Source, int Variant), Region> _regions = [];
    private readonly List<PatchedTexture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private readonly int _gutter = hasMipmaps ? WideGutter : 1;

    // Mipmaps are made anew for the whole page at every change, so such pages are kept small.
    private readonly int _pageSize = hasMipmaps ? SmallPage : 2 * SmallPage;
    private int _page;
    private int _top;
    private float _scale;

    /// <summary>Starts afresh when the window has changed its size, or old drawings have piled up. Only between frames.</summary>
    public void Tidy(float scale)
    {
        if (scale == _scale && _page < PageLimit)
            return;

        (_scale, _page, _top) = (scale, 0, 0);
        _regions.Clear();
        _shelves.Clear();
        _pages.ForEach(page => page.Wipe());
    }

    public bool TryFind(object source, int variant, out Region region) => _regions.TryGetValue((source, variant), out region);

    public Region Add(object source, int variant, int width, int height, Action<SKCanvas> draw)
    {
        (width, height) = (Math.Clamp(width, 1, LargestDrawing), Math.Clamp(height, 1, LargestDrawing));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        Shelf shelf = ShelfFor(width + 2 * _gutter, height + 2 * _gutter);
        (int x, int y) = (shelf.Used + _gutter, shelf.Top + _gutter);
        shelf.Used += width + 2 * _gutter;

        shelf.Page.Paint(new Patch(x, y, width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray()));
        var uv = new Rect(new Vector2(x, y) / _pageSize, new Vector2(x + width, y + height) / _pageSize);
        return _regions[(source, variant)] = new Region(shelf.Page, uv, new Vector2(width, height));
    }

    private Shelf ShelfFor(int width, int height)
    {
        height = ShelfHeightFor(height);
        if (LowestWithRoom(width, height, height) is { } snug)
            return snug;

        if (_top + height > _pageSize)
        {
            // Any taller shelf with room wastes less than a new page, which costs its whole size twice: here and on the card.
            if (LowestWithRoom(width, height, _pageSize) is { } roomy)
                return roomy;

            (_page, _top) = (_page + 1, 0);
        }

        // A page is clear where no shelf has been, so a shelf needs no clearing of its own.
        if (_page == _pages.Count)
            _pages.Add(new PatchedTexture(_pageSize, _pageSize) { HasMipmaps = hasMipmaps });

        _shelves.Add(new Shelf(_pages[_page], _top, height));
        _top += height;
        return _shelves[^1];
    }

    /// <summary>
    /// Shelves come in heights about a quarter apart, so that drawings of nearly the same height share one, rather than each
    /// starting a row across the whole page. None is taller than the page.
    /// </summary>
    private int ShelfHeightFor(int height)
    {
        int step = Math.Max(ShelfStep, height / 4 / ShelfStep * ShelfStep);
        return Math.Min((height + step - 1) / step * step, _pageSize);
    }

    /// <summary>The lowest shelf between the two heights that has room for the width.</summary>
    private Shelf? LowestWithRoom(int width, int lowest, int highest)
    {
        Shelf? found = null;
        foreach (Shelf shelf in _shelves)
        {
            if (shelf.Height >= lowest && shelf.Height <= highest && shelf.Used + width <= _pageSize
                && (found is null || shelf.Height < found.Height))
                found = shelf;
        }

        return found;
    }

    private sealed record Shelf(PatchedTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
