/*
 * Makes the two halves of the cloudy sky: an atlas of cloud pictures painted with Skia, and a mesh
 * of cards that show them. PaintAtlas stacks the kinds downwards, and AddCard picks one by its
 * texture coordinates, so both must agree on Kinds and on that order. Randomness comes from fixed
 * seeds, which keeps the sky the same in every run; an added or removed draw from a Chance shifts
 * what follows it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvadi.Desktop.Rendering;

/// <summary>Heaped clouds: a few painted kinds, on cards that stand in a ring round the sky.</summary>
internal static class Clouds
{
    private const int Kinds = 4;
    private const int CardWidth = 512;
    private const int CardHeight = 208;
    private const int FairWeatherCount = 21;
    private const int StormCount = 30;
    private const float GoldenAngle = 137.5f;

    /// <summary>The kinds one below the other, from white where the sun strikes to black in the deepest shade.</summary>
    public static PictureTexture Atlas { get; } = new(PaintAtlas) { IsFixed = true };

    /// <summary>A card's alpha is how overcast the sky must be for it to show.</summary>
    public static Mesh Ring { get; } = new(BuildRing);

    private static Picture PaintAtlas()
    {
        // The colour type and premultiplied alpha match what GpuTexture uploads, so the bytes can
        // be copied below as they are.
        using var bitmap = new SKBitmap(CardWidth, Kinds * CardHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        for (int kind = 0; kind < Kinds; kind++)
        {
            PaintCloud(canvas, new Chance((ulong)kind + 21), tallness: 1f - 0.16f * kind);
            // Moves the origin down by one card, so PaintCloud can work as if each card began at
            // zero.
            canvas.Translate(0f, CardHeight);
        }

        var atlas = new Picture(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(atlas.Pixels.AsSpan()));
        return atlas;
    }

    /// <summary>Rows of puffs, each lower and darker than the one behind it, on a base that melts into the air.</summary>
    private static void PaintCloud(SKCanvas canvas, Chance chance, float tallness)
    {
        const int Rows = 4;
        const float Base = CardHeight - 14f;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.4f) };
        // The clip keeps puffs and their blur out of the neighbouring cards; Restore lifts it
        // before the caller moves on.
        canvas.Save();
        canvas.ClipRect(new SKRect(0f, 0f, CardWidth, CardHeight));
        float peak = chance.Range(0.38f, 0.62f);
        for (int row = 0; row < Rows; row++)
        {
            // Rows shrink towards the front: at full tallness they are 165, 123.75, 82.5 and 41.25
            // pixels high.
            float height = tallness * 165f * (1f - (float)row / Rows);
            for (float along = chance.Range(0.07f, 0.11f); along < 0.93f; along += chance.Range(0.05f, 0.11f))
            {
                float swell = Scalar.SmoothFraction(along < peak ? -0.1f : 1.1f, peak, along) * chance.Range(0.75f, 1f);
                float radius = 12f + swell * (16f + 0.2f * height);
                // The tallest puff still fits the card: with swell 1 and height 165 the radius is
                // 61 and the centre lies at 69.9, so the top is near 9. With swell 0 the radius is
                // 12 and the bottom near 203, below Base at 194, where the eraser takes it off.
                var center = new SKPoint(along * CardWidth, Base - 14f - swell * height + 0.9f * radius);
                using SKShader light = Fade(
                    center.Y - radius, Grey(1f - 0.06f * row), center.Y + radius, Grey(0.55f - 0.17f * row));
                paint.Shader = light;
                canvas.DrawOval(center.X, center.Y, 1.25f * radius, radius, paint);
            }
        }

        using SKShader melting = Fade(Base - 24f, SKColors.Transparent, Base, SKColors.White);
        // DstOut removes as much of the picture as the shader is opaque: nothing above 170,
        // everything below 194, and a growing share between them.
        using var eraser = new SKPaint { Shader = melting, BlendMode = SKBlendMode.DstOut };
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }

    private static SKColor Grey(float value) => (SKColor)new SKColorF(value, value, value);

    private static SKShader Fade(float top, SKColor above, float bottom, SKColor below) =>
        SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), [above, below], SKShaderTileMode.Clamp);

    private static MeshData BuildRing()
    {
        var chance = new Chance(5);
        var ring = new MeshBuilder();
        for (int i = 0; i < FairWeatherCount; i++)
        {
            // Lower clouds are farther off, so they are smaller and are drawn first.
            float highness = MathF.Pow((float)i / FairWeatherCount, 1.7f);
            float halfWidth = Scalar.Lerp(0.15f, 0.24f, highness);
            // Steps of the golden angle spread the cards round the sky without lining them up. The
            // power crowds them towards the horizon: card 10 of 21 has a highness of about 0.28
            // and stands near 9.5 degrees, where an even spread would give 14.2.
            AddCard(ring, chance, GoldenAngle * i, Scalar.Lerp(2.6f, 27f, highness), halfWidth, overcast: 0f);
        }

        for (int i = 0; i < StormCount; i++)
        {
            float highness = (float)i / StormCount;
            float halfWidth = Scalar.Lerp(0.3f, 0.5f, highness);
            // The half step sets these cards between the angles of the fair-weather ones, and the
            // varied overcast brings them in one after another as the sky closes.
            AddCard(ring, chance, GoldenAngle * (i + 0.5f), Scalar.Lerp(6f, 36f, highness), halfWidth, chance.Range(0.3f, 0.9f));
        }

        return ring.Build();
    }

    private static void AddCard(MeshBuilder ring, Chance chance, float yaw, float elevation, float halfWidth, float overcast)
    {
        Vector3 middle = Quaternion.Euler(-elevation, yaw + chance.Range(-10f, 10f), 0f) * Vector3.Forward;
        // A negative width mirrors the picture, since the corners change sides but their texture
        // coordinates do not.
        Vector2 half = new Vector2(chance.Coin() ? 1f : -1f, (float)CardHeight / CardWidth)
            * (halfWidth * chance.Range(0.8f, 1.25f));
        int kind = chance.Range(0, Kinds);
        // All four corners share the middle as their position and carry their own offset in the
        // second vector. Kind 2 spans 0.5 at the top (y = 1) to 0.75 at the bottom.
        int Corner(float x, float y) => ring.Add(new Vertex(
            middle,
            new Vector3(new Vector2(x, y) * half, 0f),
            (Color.White with { A = overcast }).Packed,
            new Vector2((1f + x) / 2f, (kind + (1f - y) / 2f) / Kinds)));
        ring.Quad(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
    }
}
