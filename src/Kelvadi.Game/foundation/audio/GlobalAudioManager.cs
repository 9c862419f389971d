namespace Kelvadi.Game.Foundation;

/// <summary>Plays and stops sounds by the names in <see cref="AudioClipsKeys"/>.</summary>
public static class GlobalAudioManager
{
    /// <summary>The one audio player, which is created on first use and kept for the run.</summary>
    public static AudioManager Player => AudioManager.GetInstance() ?? CreatePlayer();

    public static void PlaySound(string name) => Player.PlaySound(name);

    public static void StopSound(string name) => Player.StopSound(name);

    public static void StopAllSounds() => Player.StopAllSounds();

    private static AudioManager CreatePlayer()
    {
        var player = new AudioManager();
        Utils.KeepAcrossScenes(new SceneObject("AudioManager", player));
        return player;
    }
}
