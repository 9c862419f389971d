namespace Kelvadi.Game.Foundation;

/// <summary>Keeps its object's sound source at the music level, in a scene that has no game controller to do so.</summary>
public sealed class MusicVolume : Component
{
    protected override void WhenEnabled()
    {
        RpgData.OnMusicChanged += Apply;
        Apply();
    }

    protected override void WhenDisabled() => RpgData.OnMusicChanged -= Apply;

    private void Apply() => Object.Get<SoundSource>().Volume = RpgData.MusicLevel;
}
