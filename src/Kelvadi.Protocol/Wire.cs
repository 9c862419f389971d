using System.Runtime.InteropServices;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kelvadi.Protocol;

/// <summary>
/// How messages travel: one hub method each way, carrying one packed message. The server packs a notice once for all who
/// get it, and sees every malformed request itself instead of leaving it to the hub's binder.
/// </summary>
public static class Wire
{
    public const string HubPath = "/rooms";
    public const string ToServer = "Send";
    public const string ToClient = "Receive";

    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(CompositeResolver.Create([new Floats<Vector3>(), new Floats<Quaternion>()], [StandardResolver.Instance]));

    public static byte[] Pack(Request request) => MessagePackSerializer.Serialize(request, Options);

    public static byte[] Pack(ServerNotice notice) => MessagePackSerializer.Serialize(notice, Options);

    /// <returns>Null when the bytes are not such a message.</returns>
    public static T? Unpack<T>(byte[]? bytes) where T : class
    {
        try
        {
            return MessagePackSerializer.Deserialize<T>(bytes, Options);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    /// <summary>Packs a struct that is nothing but floats as those floats, in an array.</summary>
    private sealed class Floats<T> : IMessagePackFormatter<T> where T : unmanaged
    {
        public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
        {
            Span<float> parts = MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
            writer.WriteArrayHeader(parts.Length);
            foreach (float part in parts)
                writer.Write(part);
        }

        public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            T value = default;
            Span<float> parts = MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
            if (reader.ReadArrayHeader() != parts.Length)
                throw new MessagePackSerializationException($"A {typeof(T).Name} has {parts.Length} numbers.");

            foreach (ref float part in parts)
                part = reader.ReadSingle();

            return value;
        }
    }
}
