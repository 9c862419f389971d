namespace Kelvadi.Engine.Animation;

/// <summary>
/// The channels of a plain object: metres and degrees added to its resting placement, and factors of its scale.
/// </summary>
public enum ObjectChannel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    Scale,
    ScaleX,
    ScaleY,
    ScaleZ,
}

/// <summary>Lets an animator move plain objects away from wherever they stood when it first posed them.</summary>
public sealed class ObjectPoser(params SceneObject[] parts) : IPoseable
{
    private const int ChannelsPerPart = (int)ObjectChannel.ScaleZ + 1;

    private readonly float[] _rest =
        [.. parts.SelectMany(_ => Enum.GetValues<ObjectChannel>()).Select(channel => channel >= ObjectChannel.Scale ? 1f : 0f)];

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? _homes;

    public ReadOnlySpan<float> RestChannels => _rest;

    /// <summary>The number by which a track names a channel of one of the parts.</summary>
    public static int Channel(ObjectChannel channel, int part = 0) => part * ChannelsPerPart + (int)channel;

    public void Assume(ReadOnlySpan<float> channels, float seconds)
    {
        _homes ??= [.. parts.Select(static part => (part.LocalPosition, part.LocalRotation, part.LocalScale))];
        for (int i = 0; i < parts.Length; i++)
        {
            ReadOnlySpan<float> own = channels[(i * ChannelsPerPart)..];
            Vector3 stretch = new Vector3(own[(int)ObjectChannel.ScaleX..]) * own[(int)ObjectChannel.Scale];
            parts[i].LocalPosition = _homes[i].Position + new Vector3(own);
            parts[i].LocalRotation = _homes[i].Rotation * Quaternion.Euler(new Vector3(own[(int)ObjectChannel.Pitch..]));
            parts[i].LocalScale = _homes[i].Scale * stretch;
        }
    }
}
