namespace Kelvadi.Game.Story;

/// <summary>What the tutorial's lessons and the tips at home share: a row of steps, and one window for their hints.</summary>
public abstract class TipController : Component
{
    protected int _index;

    public required SceneObject RootDescriptionWindow { get; init; }

    public required Label Description { get; init; }

    public TutorialElement[] tutorialElements { get; set; } = [];

    /// <summary>Where the hint window goes for a step that wants it at the top.</summary>
    public Vector3 _topPossition { get; init; } = TutorialElement.UsualTopPosition;

    /// <summary>Leaves only the overlay of one step on.</summary>
    public void HideRest(int index)
    {
        for (int i = 0; i < tutorialElements.Length; i++)
            tutorialElements[i].SetOverlayActive(i == index);
    }

    protected void ShowStep(int index, bool withHint)
    {
        TutorialElement step = tutorialElements[index];
        RootDescriptionWindow.LocalPosition = step.IsTopPossition ? _topPossition : Vector3.Zero;
        RootDescriptionWindow.IsActive = withHint && step.HintDescKey.Length > 0;
        if (step.HintDescKey.Length > 0)
            Description.Term = step.HintDescKey;

        HideRest(index);
        step.SetActive(true);
    }

    protected void HideStep(int index)
    {
        tutorialElements.ElementAtOrDefault(index)?.SetOverlayActive(false);
        RootDescriptionWindow.IsActive = false;
    }

    protected void HideEverything()
    {
        foreach (TutorialElement step in tutorialElements)
            step.SetActive(false);
        RootDescriptionWindow.IsActive = false;
    }
}
