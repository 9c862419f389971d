namespace Kelvadi.Game.Family;

/// <summary>A zone in which a cub that was heading here plays for a while before it goes on.</summary>
public sealed class CubLocationTrigger : Component, ITriggerListener
{
    private const float delta = 1.5f;

    // Not only on entering: a cub that is put down here may choose this very place.
    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Find<CubController>() is not { IsAllowedToChangeOnOwn: true, IsOnItsWay: true } cub
            || cub.Destination is not { } goal
            || Vector3.Distance(goal.Object.Position, Object.Position) >= delta)
            return;

        cub.HaveFun();

        // The wait is the cub's own routine, so that it ends when the cub is picked up or cared for.
        cub.After(PlayTime(cub.AiState), cub.ChangeDestination);
    }

    private static float PlayTime(CubeState state) => state switch
    {
        CubeState.SLEEPING => Chance.Range(15f, 30f),
        CubeState.RESTING => Chance.Range(10f, 19f),
        CubeState.ROARING => Chance.Range(3f, 5f),
        CubeState.JUMPING => Chance.Range(3f, 7f),
        CubeState.IDLE => Chance.Range(7f, 10f),
        _ => 0f,
    };
}
