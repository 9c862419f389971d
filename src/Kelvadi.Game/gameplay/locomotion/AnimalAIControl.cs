namespace AnimalMotion;

/// <summary>Leads an <see cref="Animal"/> along the path to a target.</summary>
public sealed class AnimalAIControl : Component
{
    public SceneObject? target { get => field.IfAlive(); set; }

    public NavAgent agent { get; private set; } = null!;

    public Animal animal { get; private set; } = null!;

    public void SetTarget(SceneObject target) => this.target = target;

    protected override void WhenStarted()
    {
        (agent, animal) = (Object.FindAllInBranch<NavAgent>()[0], Object.Get<Animal>());
        agent.TurnSpeed = 0f;
    }

    protected override void EveryFrame()
    {
        if (target is not null)
            agent.Destination = target.Position;

        animal.Move(agent.RemainingDistance <= agent.StoppingDistance ? Vector3.Zero : agent.DesiredVelocity, true);
    }
}

/// <summary>Sends the <see cref="AnimalAIControl"/> beside it to the next target at each press of a key.</summary>
public sealed class ChangeTarget : Component
{
    private int current;

    public IReadOnlyList<SceneObject> targets { get; init; } = [];

    public Key key { get; init; } = Key.T;

    protected override void EveryFrame()
    {
        if (World.Input.WasPressed(key) && targets.Count > 0)
            Object.Get<AnimalAIControl>().SetTarget(targets[++current % targets.Count]);
    }
}
