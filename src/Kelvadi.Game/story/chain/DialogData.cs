namespace Kelvadi.Game.Story;

/// <summary>A speaker. The name is a term.</summary>
public sealed record DialogEntity(Sprite? icon, string name);

/// <summary>One line, said by a speaker or, without one, by nobody in particular. The text is a term.</summary>
public sealed record DialogPhrase(DialogEntity? entity, string text);

public sealed record Dialog(string dialogId, IReadOnlyList<DialogPhrase> phrases);

public sealed record DialogData(IReadOnlyList<DialogEntity> entities, IReadOnlyList<Dialog> dialogs);

/// <summary>Shows a dialog's phrases, one at a time.</summary>
public interface IDialogView
{
    void SetPhrase(DialogPhrase phrase);
}
