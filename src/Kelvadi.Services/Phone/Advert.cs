namespace Kelvadi.Services.Phone;

/// <summary>One showing of an advert. A rewarded one is earned by watching its countdown out.</summary>
public sealed class Advert(bool isRewarded, Action<bool>? closed)
{
    public const float RewardedSeconds = 5f;

    public bool IsRewarded => isRewarded;

    public float SecondsLeft { get; private set; } = isRewarded ? RewardedSeconds : 0f;

    public bool IsClosed { get; private set; }

    public void Watch(float seconds) => SecondsLeft = MathF.Max(0f, SecondsLeft - seconds);

    public void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        closed?.Invoke(SecondsLeft == 0f);
    }
}
