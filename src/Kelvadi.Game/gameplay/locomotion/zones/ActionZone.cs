namespace AnimalMotion;

/// <summary>A zone that names the action an animal in it performs.</summary>
public sealed class ActionZone : Component, ITriggerListener
{
    private const int NoAction = -1;

    /// <summary>The catalogue from which a designer picks the <see cref="ID"/>.</summary>
    public Actions? actionsToUse { get; init; }

    public int ID { get; init; }

    /// <summary>Only a collider with "Head" in its object's name counts.</summary>
    public bool HeadOnly { get; init; }

    public void WhenTriggerEntered(Collider other) => Raise(other, ID);

    public void WhileInTrigger(Collider other) => Raise(other, ID);

    public void WhenTriggerExited(Collider other) => Raise(other, NoAction);

    private void Raise(Collider visitor, int action)
    {
        if (!HeadOnly || visitor.Object.Name.Contains("Head", StringComparison.Ordinal))
            visitor.Object.Root.Find<Animal>()?.ActionEmotion(action);
    }
}

/// <summary>The actions that an animal's graph knows.</summary>
public sealed record Actions(IReadOnlyList<ActionsEmotions> actions);

/// <summary>One action, and the number by which the graph knows it.</summary>
public sealed record ActionsEmotions(string name, int ID);
