namespace Kelvadi.Game.Gameplay;

/// <summary>Binds a key to its button, which then takes it only while it shows and no window covers it.</summary>
public sealed class UIButtonKey : Component
{
    public required Key Key;

    protected override void WhenCreated()
    {
        var button = (Button)Object;
        button.Keys = [.. button.Keys, Key];
    }
}
