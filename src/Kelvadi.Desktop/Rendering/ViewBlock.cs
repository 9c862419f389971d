using System.Runtime.InteropServices;

namespace Kelvadi.Desktop.Rendering;

/// <summary>What every shader knows about the view being drawn, laid out as the block in <c>view.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 SunDirection;
    public float Wind;
    public Vector3 SunLight;
    public float FogStart;
    public Vector3 SkyLight;
    public float FogDensity;
    public Vector3 GroundLight;
    public float Darkness;
    public Vector3 FogColor;
    public float Overcast;
    public Vector3 SkyColor;
    public float ShadowTexel;
    public Vector3 SunGlow;

    /// <summary>How far round the line of sight to <see cref="Focus"/> leaves are thinned; 0 thins none.</summary>
    public float SeeThrough;

    public Vector3 Focus;
    private readonly float _padding;

    // Shaders count time in single precision, which would turn jerky in a long session.
    private const double TimeWrap = 3600.0;

    private static readonly Vector3 GroundBounce = new(0.98f, 0.82f, 0.6f);

    public static ViewBlock Outdoors(Atmosphere atmosphere, double time)
    {
        Lighting light = atmosphere.Seen;
        Vector2 fog = atmosphere.FogRange;
        Vector3 sun = light.SunDirection.Normalized;
        float lowSun = Scalar.SmoothFraction(0.6f, 0.1f, sun.Y);
        return new ViewBlock
        {
            Time = (float)(time % TimeWrap),
            Wind = atmosphere.Wind,
            SunDirection = sun,
            SunLight = light.SunColor.Rgb,
            SunGlow = light.SunColor.Rgb * Scalar.Lerp(0.15f, 0.45f, lowSun),
            SkyLight = light.AmbientColor.Rgb,
            GroundLight = light.AmbientColor.Rgb * GroundBounce,
            FogColor = light.FogColor.Rgb,
            FogStart = fog.X,
            FogDensity = 1f / MathF.Max(fog.Y - fog.X, 1f),
            SkyColor = light.SkyColor.Rgb,
            Darkness = light.Darkness,
            Overcast = atmosphere.Overcast,
        };
    }

    /// <summary>A soft lamp above the camera's left shoulder, and no fog.</summary>
    public static ViewBlock Studio(Camera camera, double time) => new()
    {
        Time = (float)(time % TimeWrap),
        SunDirection = camera.Object.Rotation * new Vector3(-0.45f, 0.6f, -0.66f).Normalized,
        SunLight = new Vector3(0.46f, 0.41f, 0.32f),
        SkyLight = new Vector3(0.66f, 0.68f, 0.76f),
        GroundLight = new Vector3(0.6f, 0.55f, 0.52f),
    };
}
