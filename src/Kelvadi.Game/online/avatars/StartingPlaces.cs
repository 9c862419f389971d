namespace Kelvadi.Game.Online;

/// <summary>
/// Where a player of a room first stands. An island has one start marker, and players who all stood on it would look like a
/// single animal until someone moved, so the first takes the marker and the others a ring around it. The server hands each
/// newcomer a place that no one in the room holds; a server too old for that leaves the game to go by its number, which
/// can repeat a place after someone has left.
/// </summary>
public static class StartingPlaces
{
    // Far enough apart for two grown animals side by side, near enough that all of them are on the same patch of ground.
    private const float Radius = 2.5f;

    public static Vector3 For(RoomView room, SceneObject start)
    {
        int place = (room.LocalPlace ?? room.LocalNumber - 1) % Limits.PlayersPerRoom;
        if (place == 0)
            return start.Position;

        float angle = (place - 1) * MathF.Tau / (Limits.PlayersPerRoom - 1);
        Vector3 offset = (start.Right * MathF.Cos(angle)) + (start.Forward * MathF.Sin(angle));
        return Utils.OnGround(start.Position + (offset * Radius));
    }
}
