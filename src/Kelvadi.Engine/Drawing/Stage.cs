namespace Kelvadi.Engine.Drawing;

public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>Everything there is to draw, described without reference to any graphics API.</summary>
public sealed class Stage
{
    public Quality Quality { get; set; }

    /// <summary>The one that was enabled last; without any, it is a fair day.</summary>
    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>The one that was enabled last, if the scene has any.</summary>
    public Weather? Weather { get; internal set; }

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Drawable> Drawables { get; } = new();

    public Roster<FlatDrawable> Flats { get; } = new();
}
