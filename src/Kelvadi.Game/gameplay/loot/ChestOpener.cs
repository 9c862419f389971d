namespace Kelvadi.Game.Gameplay;

/// <summary>Hears that the chest on its object has been opened.</summary>
public interface IChestListener
{
    void OnChestOpened();
}

/// <summary>A chest, which opens once, at the player's touch.</summary>
public sealed class ChestOpener : Component, ITriggerListener
{
    public const string OpenTrigger = "HasOpened";

    private bool _isOpened;

    public required Animator animator { get; init; }

    public void SetOpened()
    {
        _isOpened = true;
        animator.Fire(OpenTrigger);
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (_isOpened || !RpgUtils.IsPlayer(other.Object))
            return;

        SetOpened();
        Object.Tell<IChestListener, ChestOpener>(this, static (listener, _) => listener.OnChestOpened());
        Object.Find<LootDropper>()?.DropLoot();
    }
}
