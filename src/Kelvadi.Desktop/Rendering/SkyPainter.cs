/*
 * Paints the sky from back to front: the dome, the stars once it is dark enough, the orb, and last
 * the ring of clouds. Paint comes after the solid things and writes no depth, so see-through
 * things drawn later are not hidden by the sky. The meshes made here hold directions from the eye
 * instead of places in the world, and the static builders at the end supply them.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>Fills whatever solid things have left uncovered with the sky.</summary>
internal sealed class SkyPainter(GpuDevice device)
{
    private const int Sectors = 32;
    private const int StarCount = 420;
    /// <summary>
    /// Compared with the view's Darkness; at exactly this value there are still no stars.
    /// </summary>
    private const float FirstStarsAt = 0.5f;

    // Rings lie closest at the horizon, where the colour changes fastest.
    private static readonly float[] RingElevations = [-12f, 0f, 2f, 5f, 9f, 15f, 23f, 33f, 45f, 65f, 90f];

    private readonly Mesh _dome = new(BuildDome);
    private readonly Mesh _stars = new(BuildStars);
    private readonly Mesh _orb = new(BuildOrb);

    public void Paint(in ViewBlock view)
    {
        GL gl = device.Gl;
        // Culling, blending and depth writing are left changed on return. ScenePainter.Draw sets
        // all three again for each item, so later drawing does not depend on them.
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        device.Use("sky");
        device.Draw(_dome.Value);

        // The dome is drawn opaque, and everything after it is blended over it.
        gl.Enable(EnableCap.Blend);
        if (view.Darkness > FirstStarsAt)
        {
            device.Use("stars", Variant.Additive);
            device.Draw(_stars.Value);
        }

        device.Use("orb");
        device.Draw(_orb.Value);
        device.Use("clouds").Set("uTexture", Clouds.Atlas);
        device.Draw(Clouds.Ring.Value);
    }

    /// <summary>A square whose corners all lie along the direction, for the shader to spread out.</summary>
    private static void AddSprite(MeshBuilder sky, Vector3 direction, float radius, Color color)
    {
        // All four corners share one position, so the offset travels in the vertex's second slot.
        // With a radius of 0.16, the corner (1, -1) carries (0.16, -0.16, 0), while the last slot
        // keeps the plain (1, -1).
        int Corner(float x, float y) =>
            sky.Add(new Vertex(direction, new Vector3(x, y, 0f) * radius, color.Packed, new(x, y)));
        sky.Quad(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
    }

    private static MeshData BuildOrb()
    {
        var orb = new MeshBuilder();
        AddSprite(orb, Vector3.Forward, radius: 0.16f, Color.White);
        return orb.Build();
    }

    private static MeshData BuildStars()
    {
        var chance = new Chance(7);
        var stars = new MeshBuilder();
        for (int i = 0; i < StarCount; i++)
        {
            // Picking the sine of the elevation evenly, and not the angle, keeps stars from
            // crowding together overhead. The range runs from about 2 to 82 degrees.
            float elevation = MathF.Asin(chance.Range(0.04f, 0.99f)) * Scalar.DegreesPerRadian;
            // The fourth power makes bright stars rare: a draw of 0.5 gives only 0.0625, and so a
            // radius close to the smallest.
            float brightness = MathF.Pow(chance.Fraction(), 4f);
            Color hue = Color.Hex(0xB8D0FF).Towards(Color.Hex(0xFFF0D0), chance.Fraction());
            AddSprite(
                stars,
                Quaternion.Euler(-elevation, chance.Range(0f, 360f), 0f) * Vector3.Forward,
                Scalar.Lerp(0.0028f, 0.0065f, brightness),
                hue with { A = chance.Range(0.5f, 1f) + brightness });
        }

        return stars.Build();
    }

    private static MeshData BuildDome()
    {
        var dome = new MeshBuilder();
        foreach (float elevation in RingElevations)
        {
            // The last sector repeats the direction of the first, so each ring has 33 corners and
            // closes without wrapping its indices.
            for (int sector = 0; sector <= Sectors; sector++)
            {
                Vector3 direction = Quaternion.Euler(-elevation, 360f * sector / Sectors, 0f) * Vector3.Forward;
                int corner = dome.Add(new Vertex(direction, -direction, Color.White.Packed));
                // A quad reaches back to the previous sector and the previous ring, so the first
                // of each is skipped. Corner 34, the second of the second ring, joins 33, 34, 1
                // and 0.
                if (sector > 0 && corner > Sectors)
                    dome.Quad(corner - 1, corner, corner - Sectors - 1, corner - Sectors - 2);
            }
        }

        return dome.Build();
    }
}
