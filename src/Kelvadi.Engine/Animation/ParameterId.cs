namespace Kelvadi.Engine.Animation;

/// <summary>
/// The name of an animator parameter. Any string converts to one; keep it in a static field to hash it only once.
/// </summary>
public readonly struct ParameterId(string name) : IEquatable<ParameterId>
{
    private readonly int _hash = name.GetHashCode();

    public string Name => name;

    public static implicit operator ParameterId(string name) => new(name);

    public bool Equals(ParameterId other) => _hash == other._hash && Name == other.Name;

    public override bool Equals(object? obj) => obj is ParameterId other && Equals(other);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;
}
