namespace Kelvadi.Game.Foundation;

/// <summary>Shows a stored int in the label that it sits on.</summary>
public sealed class IntBinding : BaseBinding<int>
{
    protected override void UpdateInternal(int value) => ((Label)Object).Write($"{value}");
}

/// <summary>Shows a stored text in the label that it sits on.</summary>
public sealed class StringBinding : BaseBinding<string>
{
    protected override void UpdateInternal(string value) => ((Label)Object).Text = value;
}
