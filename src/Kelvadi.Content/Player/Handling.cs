namespace Kelvadi.Content.Player;

/// <summary>How the player's animal feels in the hands, as kept in <c>data/player/handling</c>.</summary>
internal sealed record Handling(
    float[] Paces,
    float BackingPace,
    float Push,
    float TurnRate,
    float SwimPace,
    float SwimTurnRate,
    float JumpHeight,
    float JumpSeconds,
    float LeapPace,
    float AttackSeconds,
    float AttackPace,
    float AttackTurnRate,
    float PounceSeconds,
    float PounceLength,
    int IdleCyclesToLieDown,
    int LyingCyclesToSleep)
{
    public static Handling Tuned { get; } = Data.Read<Handling>("player/handling");

    /// <summary>The metres a second for a forward value, which counts in gears.</summary>
    public float PaceAt(float forward)
    {
        if (forward < 0f)
            return MathF.Max(forward, -1f) * BackingPace;

        int below = Math.Min((int)forward, Paces.Length - 2);
        return Scalar.Lerp(Paces[below], Paces[below + 1], forward - below);
    }
}
