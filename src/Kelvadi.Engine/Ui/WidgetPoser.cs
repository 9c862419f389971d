namespace Kelvadi.Engine.Ui;

/// <summary>The channels of a widget: its alpha and scale, and the units and degrees by which it is moved and turned.</summary>
public enum WidgetChannel
{
    Alpha,
    Scale,
    X,
    Y,
    Turn,
}

/// <summary>Lets an animator fade and move widgets without disturbing their layout.</summary>
public sealed class WidgetPoser(params Widget[] parts) : IPoseable
{
    private const int ChannelsPerPart = (int)WidgetChannel.Turn + 1;

    private readonly float[] _rest = [.. parts.SelectMany(_ => new[] { 1f, 1f, 0f, 0f, 0f })];

    public ReadOnlySpan<float> RestChannels => _rest;

    /// <summary>The number by which a track names a channel of one of the parts.</summary>
    public static int Channel(WidgetChannel channel, int part = 0) => part * ChannelsPerPart + (int)channel;

    public void Assume(ReadOnlySpan<float> channels, float seconds)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            ReadOnlySpan<float> own = channels[(i * ChannelsPerPart)..];
            parts[i].Alpha = own[(int)WidgetChannel.Alpha];
            parts[i].LocalScale = new Vector3(own[(int)WidgetChannel.Scale]);
            parts[i].LocalPosition = new Vector3(own[(int)WidgetChannel.X], own[(int)WidgetChannel.Y], 0f);
            parts[i].LocalRotation = Quaternion.Euler(0f, 0f, own[(int)WidgetChannel.Turn]);
        }
    }
}
