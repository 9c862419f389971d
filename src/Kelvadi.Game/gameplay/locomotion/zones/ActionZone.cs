namespace AnimalMotion;

/// <summary>A zone that names the action an animal in it performs.</summary>
public sealed class ActionZone : Component, ITriggerListener
{
    private const int NoAction = -1;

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
