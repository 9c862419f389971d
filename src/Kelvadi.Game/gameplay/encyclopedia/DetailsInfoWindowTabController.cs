/*
 * Shows one animal at a time by switching on the preview camera, choosing a model by overlay index
 * and copying that model's Stats into the labels. ShowObject goes through these steps in order and
 * ends by swapping the grid for the details. OnBack turns the preview off and swaps them back.
 */
using System.Globalization;

namespace Kelvadi.Game.Gameplay;

/// <summary>Turns the encyclopedia from its grid of icons to the model and the numbers of one animal, and back.</summary>
public sealed class DetailsInfoWindowTabController : Component
{
    public const string NameTermPrefix = "AnimalsName/";

    public required SceneObject iconHolder { get; init; }

    public required SceneObject detailsHolder { get; init; }

    public required Label name { get; init; }

    public required Label health { get; init; }

    public required Label attack { get; init; }

    public required Label crit { get; init; }

    public required Label speed { get; init; }

    public required Label littleDescription { get; init; }

    public required Button backButton { get; init; }

    public required ObjectButtonedRotator rotateRightButton { get; init; }

    public required ObjectButtonedRotator rotateLeftButton { get; init; }

    /// <param name="index">Of the preview's overlay.</param>
    public void ShowObject(int index)
    {
        if (GeneralActions.Instance?.Camera2Animals is not { } preview)
            return;

        // AnimalDatabase shows its models on the preview's OnEnabled event, so the preview goes on
        // before a model is chosen.
        preview.Object.IsActive = true;
        preview.SetActiveOverlay(index);
        // Both buttons turn the same rotator, or none when the preview has no current model.
        rotateRightButton.target = rotateLeftButton.target = preview.CurrentObject?.Find<SimpleRotator>();
        ShowDetailsAboutObject(preview.CurrentObject);
        Turn(toDetails: true);
    }

    public void ShowDetailsAboutObject(SceneObject? model)
    {
        // Without Stats the labels keep the previous texts.
        if (model?.Find<Stats>() is not { } stats)
            return;

        // A stats name of "Wolf" gives the term "AnimalsName/Wolf".
        name.Term = NameTermPrefix + stats.name;
        littleDescription.Term = stats.littleDescription;
        health.Write($"{stats.maxHealth}");
        attack.Write($"{stats.attack}");
        crit.Write($"{stats.critPercents}%");
        // Keeps the decimal point in every locale, so 4.5 never becomes "4,5".
        speed.Text = stats.runSpeed.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBack()
    {
        GeneralActions.Instance?.ShowPreview(false);
        Turn(toDetails: false);
    }

    protected override void WhenCreated() => backButton.Clicked = OnBack;

    private void Turn(bool toDetails)
    {
        (iconHolder.IsActive, detailsHolder.IsActive) = (!toDetails, toDetails);
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
    }
}
