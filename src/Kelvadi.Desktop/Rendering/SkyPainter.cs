namespace Kelvadi.Desktop.Rendering;

/// <summary>Fills whatever solid things have left uncovered with the sky.</summary>
internal sealed class SkyPainter(GpuDevice device)
{
    private const int Sectors = 32;

    // Rings lie closest at the horizon, where the colour changes fastest.
    private static readonly float[] RingElevations = [-12f, 0f, 2f, 5f, 9f, 15f, 23f, 33f, 45f, 65f, 90f];

    private readonly Mesh _dome = new(BuildDome);

    public void Paint(in ViewBlock view)
    {
        GL gl = device.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        device.Use("sky");
        device.Draw(_dome.Value);
    }

    private static MeshData BuildDome()
    {
        var dome = new MeshBuilder();
        foreach (float elevation in RingElevations)
        {
            for (int sector = 0; sector <= Sectors; sector++)
            {
                Vector3 direction = Quaternion.Euler(-elevation, 360f * sector / Sectors, 0f) * Vector3.Forward;
                int corner = dome.Add(new Vertex(direction, -direction, Color.White.Packed));
                if (sector > 0 && corner > Sectors)
                    dome.Quad(corner - 1, corner, corner - Sectors - 1, corner - Sectors - 2);
            }
        }

        return dome.Build();
    }
}
