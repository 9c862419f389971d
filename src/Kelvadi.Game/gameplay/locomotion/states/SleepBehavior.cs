namespace AnimalMotion;

/// <summary>Counts cycles of rest: an idle animal lies down in the end, and other states have counts of their own.</summary>
public sealed class SleepBehavior : StateScript
{
    private int currentCycle;

    /// <summary>Counts to <see cref="Animal.GotoSleep"/> instead of <see cref="Cycles"/>.</summary>
    public bool CyclesFromController { get; init; }

    public int Cycles { get; init; }

    /// <summary>What the graph is told when the count is full.</summary>
    public int transitionID { get; init; }

    protected override void WhenMachineEntered(Animator animator)
    {
        if (animator.Object.Find<Animal>() is not { } animal)
            return;

        if (animal.Tired == 0)
            animal.SetIntID(0);

        if (!animator.Current.IsNamed(AnimalStates.Idle))
        {
            CyclesToSleep(animal);
        }
        else if (++animal.Tired >= animal.GotoSleep - 1)
        {
            animal.SetIntID(AnimalPlayerInput.LAY_DOWN);
            animal.Tired = 0;
        }
    }

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        if (!state.IsNamed(AnimalStates.Idle) && animator.Object.Find<Animal>() is { } animal)
            CyclesToSleep(animal);
    }

    private void CyclesToSleep(Animal animal)
    {
        if (++currentCycle < (CyclesFromController ? animal.GotoSleep : Cycles))
            return;

        animal.SetIntID(transitionID);
        currentCycle = 0;
    }
}
