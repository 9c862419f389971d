namespace Kelvadi.Game.Foundation;

/// <summary>Takes any tint off its image when asked.</summary>
public sealed class SetColorToWhite : Component
{
    public void Apply() => ((Image)Object).Color = Color.White;
}
