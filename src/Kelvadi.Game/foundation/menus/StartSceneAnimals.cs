namespace Kelvadi.Game.Foundation;

/// <summary>The start screen's cub, which plays, dozes off and wakes up again for ever.</summary>
public sealed class StartSceneCubController : Component
{
    protected override void WhenStarted() => Run(Perform(Object.Get<AnimalBehaviorTest>()));

    private static IEnumerator<Wait> Perform(AnimalBehaviorTest cub)
    {
        AnimITem[] cubAnims =
            [new(5f, cub.Joy), new(8f, cub.LayDown), new(5f, cub.Sleep), new(7f, cub.LayDown), new(5f, cub.Jump)];
        for (int index = 0; ; index = (index + 1) % cubAnims.Length)
        {
            cubAnims[index].AnimAction();
            yield return Wait.Seconds(cubAnims[index].Time);
        }
    }

    private sealed record AnimITem(float Time, Action AnimAction);
}

/// <summary>The start screen's grown animal, which watches the cub for a moment and then lies down.</summary>
public sealed class StartSceneMainAnimal : Component
{
    private const float StandingSeconds = 4f;

    protected override void WhenStarted() => After(StandingSeconds, Object.Get<PlayerInput>().LayDown);
}
