namespace Kelvadi.Game.Story;

/// <summary>One lesson or tip: the control that it introduces, what is laid over that, and its hint.</summary>
public sealed record TutorialElement(string name)
{
    public const float UsualDelay = 1.2f;

    public static readonly Vector3 UsualTopPosition = new(0f, 131f, 0f);

    public float delay { get; init; } = UsualDelay;

    public SceneObject? Element { get; init; }

    public SceneObject? Overlay { get; init; }

    /// <summary>The term of the hint; empty for none.</summary>
    public string HintDescKey { get; init; } = "";

    public bool IsTopPossition { get; init; }

    public bool IsUseDescription { get; init; } = true;

    /// <summary>Showing it only fires <see cref="animationTrigger"/>.</summary>
    public bool IsAnimationControlled { get; init; }

    public string animationTrigger { get; init; } = "";

    public void SetActive(bool state)
    {
        Element?.IsActive = state;
        SetOverlayActive(state);
    }

    public void SetOverlayActive(bool state) => Overlay?.IsActive = state;
}
