namespace Kelvadi.Game.Foundation;

/// <summary>For components of which a scene may hold only one: <c>Instance = this.UnlessCopyOf(Instance)</c>.</summary>
public static class Singleton
{
    /// <returns>The newcomer or, when there is one already, that one; the newcomer then removes itself.</returns>
    public static T UnlessCopyOf<T>(this T newcomer, T? existing) where T : Component
    {
        if (existing is null)
            return newcomer;

        Log.InfoF("[{0}] : copy was deleted", newcomer.Object.Name);
        newcomer.Remove();
        return existing;
    }
}
