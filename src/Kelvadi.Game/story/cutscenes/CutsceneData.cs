namespace Kelvadi.Game.Story;

/// <summary>One thing that the talking head says.</summary>
/// <param name="phraseKey">Also the term of its text.</param>
/// <param name="audioLength">The seconds that its typing takes.</param>
public sealed record PhraseData(string phraseKey, Sound? audioEn = null, Sound? audioRu = null, float audioLength = 1f);

/// <summary>Every phrase that the talking head knows.</summary>
public sealed record CutsceneData(PhraseData[] data);

/// <summary>A cutscene: its phrases in the order in which they are spoken.</summary>
public sealed record CutSceneDialog(string dialogName, string[] phraseKeys)
{
    /// <summary>The first dialog of a name; the lack of one is logged.</summary>
    public static CutSceneDialog? Find(CutSceneDialog[] dialogs, string name)
    {
        CutSceneDialog? found = Array.Find(dialogs, dialog => dialog.dialogName == name);
        if (found is null)
            World.Current.Log.Error($"Dialog [{name}] not found");
        return found;
    }
}
