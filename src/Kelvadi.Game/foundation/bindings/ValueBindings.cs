namespace Kelvadi.Game.Foundation;

/// <summary>Sets a label's text.</summary>
public sealed class RichLabelTextSetter(DataPath<string> path) : Setter<Label, string>(path)
{
    protected override void Receive(string? value) => Target.Text = value ?? "";
}

/// <summary>Sets the term that a label shows.</summary>
public sealed class LocalizeBinding(DataPath<string> path) : Setter<Label, string>(path)
{
    protected override void Receive(string? value) => Target.Term = value ?? "";
}

/// <summary>Sets a whole-number parameter of an animator.</summary>
public sealed class AnimatorIntegerSetter(DataPath<int> path) : AnimatorParameterSetter<int>(path)
{
    protected override void Receive(int value) => Target.Set(AnimatorParameterName, value);
}

/// <summary>Sets where a scrollbar stands.</summary>
public sealed class ScrollBarValueSetter(DataPath<float> path) : Setter<Scrollbar, float>(path)
{
    protected override void Receive(float value) => Target.Value = value;
}

/// <summary>Sets how full a gradient bar is.</summary>
public sealed class CustomSliderSetter(DataPath<float> path) : Setter<ProgressBarGradient, float>(path)
{
    protected override void Receive(float value) => Target.SetProgress(value);
}
