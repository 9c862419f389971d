namespace Kelvadi.Game.Gameplay;

/// <summary>The animator trigger that starts each <see cref="AnimalState"/>.</summary>
public static class AnimalTriggers
{
    /// <summary>None for a number that is no state.</summary>
    public static string? Of(AnimalState state) => state switch
    {
        AnimalState.ANIMAL_IDLE => "StartIdle",
        AnimalState.ANIMAL_WALKING => "StartWalk",
        AnimalState.ANIMAL_RUNNING => "StartRun",
        AnimalState.ANIMAL_WALKING_BACK => "StartWalkBack",
        AnimalState.ANIMAL_ROARING => "StartRoar",
        AnimalState.ANIMAL_ATTACKING => "StartAttack",
        AnimalState.ANIMAL_DEAD => "StartDead",
        AnimalState.ANIMAL_LAY_DOWN => "StartLayDown",
        AnimalState.ANIMAL_EATING => "StartEating",
        AnimalState.ANIMAL_END_EAT => "EndEating",
        AnimalState.ANIMAL_SLEEP => "StartSleeping",
        AnimalState.ANIMAL_WOKE_UP => "StartWokeUp",
        AnimalState.ANIMAL_JUMP => "StartJump",
        AnimalState.ANIMAL_OPEN_MOUSE => "StartOpenMouse",
        AnimalState.ANIMAL_START_JOY => "StartJoy",
        AnimalState.ANIMAL_END_JOY => "EndJoy",
        AnimalState.ANIMAL_START_CHEW => "StartChew",
        AnimalState.ANIMAL_END_CHEW => "EndChew",
        AnimalState.ANIMAL_ATTACK2 => "StartAttack2",
        AnimalState.ANIMAL_CHILD_BEEN_GRABBED => "BeenGrabbed",
        AnimalState.ANIMAL_POUNCED => "StartStan",
        _ => null,
    };
}
