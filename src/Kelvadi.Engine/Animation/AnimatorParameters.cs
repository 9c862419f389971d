namespace Kelvadi.Engine.Animation;

/// <summary>The values that steer one animator. They need no declaring: one that was never set reads as zero or false.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<ParameterId, double> _values = [];

    public float Float(ParameterId id) => (float)_values.GetValueOrDefault(id);

    public int Int(ParameterId id) => (int)_values.GetValueOrDefault(id);

    public bool Bool(ParameterId id) => _values.GetValueOrDefault(id) != 0;

    internal void Set(ParameterId id, double value) => _values[id] = value;
}
