namespace Kelvadi.Protocol;

public enum ValueKind : byte
{
    Int,
    Float,
    Bool,
    Text,
    Ints,
}

/// <summary>One argument of a remote call, or one item of creation data or of a state stream.</summary>
[MessagePackObject]
public readonly record struct Value(
    [property: Key(0)] ValueKind Kind,
    [property: Key(1)] int Int = 0,
    [property: Key(2)] float Float = 0f,
    [property: Key(3)] string? Text = null,
    [property: Key(4)] int[]? Ints = null)
{
    [IgnoreMember]
    public bool Bool => Int != 0;

    private bool IsSound => Enum.IsDefined(Kind) && float.IsFinite(Float)
        && (Kind == ValueKind.Text ? Text is { Length: <= Limits.NameLength } : Text is null)
        && (Kind == ValueKind.Ints ? Ints is { Length: <= Limits.ValuesPerList } : Ints is null);

    public static implicit operator Value(int number) => new(ValueKind.Int, Int: number);

    public static implicit operator Value(float number) => new(ValueKind.Float, Float: number);

    public static implicit operator Value(bool flag) => new(ValueKind.Bool, Int: flag ? 1 : 0);

    public static implicit operator Value(string text) => new(ValueKind.Text, Text: text);

    public static implicit operator Value(int[] numbers) => new(ValueKind.Ints, Ints: numbers);

    /// <summary>The list is there, is short enough, and holds only whole, finite values.</summary>
    public static bool AreSound(Value[]? values) => values is { Length: <= Limits.ValuesPerList } && Array.TrueForAll(values, value => value.IsSound);

    public static bool AreOfKinds(Value[] values, params ValueKind[] kinds) => values.Select(value => value.Kind).SequenceEqual(kinds);
}
