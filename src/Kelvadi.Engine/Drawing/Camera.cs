namespace Kelvadi.Engine.Drawing;

/// <summary>Looks along its object's forward direction. Every live camera is drawn, in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 900f;

    public int Order { get; set; }

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>For each layer, the distance beyond which its objects are not drawn; 0 leaves that to <see cref="Far"/>.</summary>
    public float[] LayerDistances { get; set; } = new float[LayerMask.LayerCount];

    /// <summary>With a backdrop, the camera shows a studio: this colour behind, even light, and no sky, fog or weather.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>What the camera watches. Leaves between it and the lens are thinned out, so that they never hide it.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>How far round the line of sight to <see cref="Focus"/> leaves are thinned, in metres.</summary>
    public float SeeThrough { get; set; } = 1.5f;

    /// <summary>Where the picture goes, if not to the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>The ray from the camera through a pixel of the screen.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector2 offset = (pixel - World.Screen.Size / 2f) / FocalLength;
        return new Ray(Object.Position, Object.Rotation * new Vector3(offset, 1f).Normalized);
    }

    /// <summary>The pixel at which a point appears, with its distance ahead of the camera as Z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector3 seen = Object.Rotation.Inverted * (point - Object.Position);
        return new Vector3(new Vector2(seen.X, seen.Y) * FocalLength / seen.Z + World.Screen.Size / 2f, seen.Z);
    }

    /// <summary>Takes the world to a space in which whatever the camera sees lies within ±W on every axis.</summary>
    /// <param name="aspect">The picture's width over its height.</param>
    public Matrix4x4 ToClip(float aspect)
    {
        var projection = new Matrix4x4
        {
            M11 = Zoom / aspect,
            M22 = Zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1f,
            M43 = -2f * Far * Near / (Far - Near),
        };
        return Matrix4x4.CreateTranslation(-Object.Position)
            * Matrix4x4.CreateFromQuaternion(Object.Rotation.Inverted)
            * projection;
    }

    protected override void WhenEnabled() => World.Stage.Cameras.Add(this);

    protected override void WhenDisabled() => World.Stage.Cameras.Remove(this);

    private float Zoom => 1f / MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);

    private float FocalLength => Zoom * World.Screen.Size.Y / 2f;
}
