/*
 * Plays the tutorial by posting real key presses, and pictures the home scene's cutscenes and tips
 * by calling their controllers directly. The tutorial is one long sequence in which each step
 * relies on the lesson reached by the one before, so steps can't be reordered or dropped alone.
 * Its helpers Look, Reach and Listen wait, walk or click through phrases, and mostly take their
 * picture before the key that moves the lesson on.
 */
using Kelvadi.Content.Story;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The tutorial from end to end, and Master Kelv at home.</summary>
internal sealed class StoryPages : IChapter
{
    private const float Typing = 5.5f;

    public IEnumerable<Page> Pages =>
        [new("story-tutorial", Tutorial), new("story-cutscenes", Cutscenes), new("story-tips", Tips)];

    private static void Tutorial(Studio studio)
    {
        studio.Columns = 4;
        studio.Open(CoreConfig.TUTORIAL_SCENE);
        Listen(studio, phrases: 3);
        Look(2.5f);
        // Hold leaves W down, so the picture is taken with the key still pressed; the Reach below
        // releases it.
        studio.Hold(Key.W, 1f);
        studio.Shoot();
        Reach("FirstLight");
        Look(1.4f, Key.Shift);
        Look(1f);
        Reach("SecondLight");
        Look(1f, Key.J);
        Look(1f, Key.F);
        Look(1.5f);
        // Takes the largest possible amount of health, so the enemy falls at once whatever its
        // level.
        GameTutorialUIController.Instance!.enemy!.LS.decHealth(int.MaxValue);
        Look(2f, Key.Enter);
        Look(2f, Key.Tab);
        Look(1f, Key.Digit3);
        Look(1f, Key.Escape);
        Listen(studio, phrases: 2);
        Look(2f, Key.Digit2);
        Look(1f);
        // The name arrives as a single text event rather than as key presses, and Enter then
        // submits it.
        studio.World.Input.Post(new InputEvent(InputKind.Text) { Text = "Fern" });
        studio.Press(Key.Enter);
        Listen(studio, phrases: 2);
        Look(2f);

        // Walks towards the light until the lesson changes, so the current key must be read before
        // the walk starts. Holding for zero seconds only presses W; RunUntil does the walking.
        void Reach(string light)
        {
            string? lesson = TutorialController.I!.CurrentKey;
            RpgPlayerController.Instance!.LookAtPos(TutorialScene.Island.PositionOf(light));
            studio.Hold(Key.W, 0f);
            studio.RunUntil(() => TutorialController.I.CurrentKey != lesson);
            studio.Release(Key.W);
        }

        // The key is pressed after the shot, so its effect shows in the next picture, not in this
        // one.
        void Look(float after, Key then = Key.None)
        {
            studio.Run(after);
            studio.Shoot();
            if (then != Key.None)
                studio.Press(then);
        }
    }

    private static void Cutscenes(Studio studio)
    {
        studio.Columns = 3;
        studio.Open(CoreConfig.HOME_SCENE);
        studio.Run(1f);
        // Starts at "HomeIntro" and goes on to the end of the list, so the order of the dialogs
        // decides which are pictured.
        foreach (CutSceneDialog dialog in Screenplay.Dialogs.SkipWhile(dialog => dialog.dialogName != "HomeIntro"))
        {
            CutSceneController.I!.ShowDialog(dialog);
            studio.Run(Typing);
            studio.Shoot();
        }
    }

    private static void Tips(Studio studio)
    {
        (RpgData.FindMate, RpgData.TotalCubsRised) = (false, 0);
        // Opened after the two values are set, so that the scene starts with them.
        studio.Open(CoreConfig.HOME_SCENE);
        studio.Run(2f);
        for (int tip = 0; tip < 2; tip++)
        {
            HomeTutorialUIController.Instance!.ShowCurrentAndMoveToNext();
            studio.Run(1f);
            studio.Shoot();
        }

        HomeTutorialUIController.Instance!.CompleteHomeTutorial();
        HomeTutorialUIController.Instance.ShowFindMateFirst();
        studio.Run(0.5f);
        studio.Shoot();
    }

    /// <summary>Takes a picture of the cutscene's first phrase, and clicks through the rest.</summary>
    private static void Listen(Studio studio, int phrases)
    {
        // The first phrase needs the slide as well as the typing time before its text is complete.
        studio.Run(Typing + CutSceneController.SlideSeconds);
        studio.Shoot();
        for (int phrase = 0; phrase < phrases; phrase++)
        {
            studio.Press(Key.Enter);
            studio.Run(0.1f);
        }
    }
}
