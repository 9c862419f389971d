namespace Kelvadi.Game.Family;

/// <summary>What a cub at home is doing.</summary>
public enum CubeState
{
    WALKING,
    RUNNING,
    EATING,
    SLEEPING,
    RESTING,
    ROARING,
    JUMPING,
    HEALING,
    IDLE,
    OPEN_MOUSE,
    CHEW,
    JOY,
    END_JOY,
    BEEN_GRABBED,
}

/// <summary>The kinds of care, each of which is seen through a camera of its own.</summary>
public enum CubesInteraction
{
    PLAY,
    FEED,
    TREAT,
}
