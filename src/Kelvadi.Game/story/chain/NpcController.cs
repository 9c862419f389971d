using static Kelvadi.Game.Story.QuestController;

namespace Kelvadi.Game.Story;

/// <summary>
/// A character of the story chain. It shows a sign and its quest marker while it has something to say about the current
/// quest, says it when the player walks in or asks, and moves the quest on when that dialog ends.
/// </summary>
public sealed class NpcController : Component, ITriggerListener
{
    private QuestController? _qc;
    private DialogController? _dc;
    private bool _isTalking;
    private MapMarker? _marker;
    private string? _speaking;

    /// <summary>The character whose zone the player stands in.</summary>
    public static NpcController? PlayerNear { get => field.IfAlive(); private set; }

    public required NpcName npcName { get; init; }

    /// <summary>Over the character's head while it has a quest to give or a word about one.</summary>
    public SceneObject? sign { get; init; }

    /// <summary>Over the character's head in place of <see cref="sign"/> while a finished quest waits to be handed in.</summary>
    public SceneObject? claimSign { get; init; }

    /// <summary>What it says when it has no quest business, chosen at random.</summary>
    public IReadOnlyList<DialogName> idleDialogs { get; init; } = [];

    public Sprite? regular { get; init; }

    public Sprite? quest { get; init; }

    /// <summary>The marker while a finished quest waits to be handed in; <see cref="quest"/> if none.</summary>
    public Sprite? claim { get; init; }

    /// <summary>While one of its own dialogs runs.</summary>
    public bool IsSpeaking => _speaking is not null;

    /// <summary>It would start a dialog if asked now.</summary>
    public bool HasSomethingToSay => !IsSpeaking && (QuestDialog() is not null || idleDialogs.Count > 0);

    public void CheckQuestState()
    {
        HideSigns();
        SetRegularMarker();
        if (_qc?.CurrentQuest is not { } current)
            return;

        QuestState state = _qc.GetCurrentQuestState();
        if (IsGiver(current) && state == QuestState.QUEST_COMPLETED && claimSign is not null)
        {
            claimSign.IsActive = true;
            ShowMarker(claim ?? quest);
        }
        else if (IsGiver(current) && state is QuestState.QUEST_AVAILABLE or QuestState.QUEST_COMPLETED || IsTarget(current, state))
        {
            sign?.IsActive = true;
            SetQuestMarker();
        }
    }

    /// <summary>Starts whatever the character has to say.</summary>
    public void Talk() => Talk(idly: true);

    public void WhenTriggerEntered(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object))
            return;

        // Small talk would stop every chase that happens to pass by, so it waits to be asked for.
        PlayerNear = this;
        Talk(idly: false);
    }

    public void DialogEnded(string dialogId)
    {
        if (dialogId == _speaking)
            _speaking = null;
        if (!_isTalking)
            return;

        _isTalking = false;
        HideSigns();
        SetRegularMarker();
        if (_qc?.CurrentQuest is not { } current)
            return;

        QuestState state = _qc.GetCurrentQuestState();
        if (state == QuestState.QUEST_AVAILABLE && IsGiver(current) && dialogId == current.startDialog?.name)
            _qc.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
        else if (state == QuestState.QUEST_COMPLETED && IsGiver(current) && dialogId == current.endDialog?.name)
            _qc.SetCurrentQuestState(QuestState.QUEST_CLOSED);
        else if (IsTarget(current, state) && dialogId == current.talkDialog?.name)
            _qc.SetCurrentQuestState(QuestState.QUEST_COMPLETED);
        else
            CheckQuestState();
    }

    public void SetRegularMarker() => ShowMarker(regular);

    public void SetQuestMarker() => ShowMarker(quest);

    public void WhenTriggerExited(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object) && PlayerNear == this)
            PlayerNear = null;
    }

    protected override void WhenStarted()
    {
        _marker = Object.FindInBranch<MapMarker>();
        SetRegularMarker();
        _dc = DialogController.Instance;
        _qc = QuestController.Instance;
        _qc?.OnQuestStateChanged += CheckQuestState;
        _dc?.OnDialogEnded += DialogEnded;
        CheckQuestState();
    }

    protected override void WhenDestroyed()
    {
        _qc.IfAlive()?.OnQuestStateChanged -= CheckQuestState;
        _dc.IfAlive()?.OnDialogEnded -= DialogEnded;
    }

    private void Talk(bool idly)
    {
        if (_dc is not { DialogActive: false } || BasicDialogView.Instance is not { } view
            || ChooseDialog(idly, out bool about) is not { } dialog)
            return;

        (_isTalking, _speaking) = (about, dialog.name);
        _dc.ShowDialog(dialog.name, view, Object);
        if (!_dc.DialogActive)
        {
            // Missing, or over at once.
            (_isTalking, _speaking) = (false, null);
            return;
        }

        // The two turn to each other, and the cameras come round to the speaker.
        if (RpgPlayerController.Instance is { } player)
        {
            player.LookAtPos(Object.Position);
            Vector3 towards = (player.Object.Position - Object.Position).Flat;
            if (towards.Length() > 0.1f)
                Object.Rotation = Quaternion.Euler(0f, towards.Yaw, 0f);
        }

        RpgCameraController.Instance?.LookAtVec(Object.Position - (RpgPlayerController.Instance?.Object.Position ?? Object.Position));
    }

    private void HideSigns()
    {
        sign?.IsActive = false;
        claimSign?.IsActive = false;
    }

    private bool IsGiver(Quest current) => current.npcName == npcName;

    private bool IsTarget(Quest current, QuestState state) =>
        state == QuestState.QUEST_ACTIVE && current.type == QuestType.QUEST_TALK && current.talkTarget == npcName;

    /// <summary>The dialog that the current quest calls for, else an idle one; <paramref name="about"/> tells which.</summary>
    private DialogName? ChooseDialog(bool idly, out bool about)
    {
        DialogName? business = QuestDialog();
        about = business is not null;

        // Once the chain is over, every character still has a word or two.
        return business ?? (!idly || idleDialogs.Count == 0 ? null : idleDialogs[World.Chance.Range(0, idleDialogs.Count)]);
    }

    private DialogName? QuestDialog()
    {
        if (_qc?.CurrentQuest is not { } current)
            return null;

        QuestState state = _qc.GetCurrentQuestState();
        if (state == QuestState.QUEST_AVAILABLE && IsGiver(current))
            return current.startDialog;
        if (state == QuestState.QUEST_COMPLETED && IsGiver(current))
            return current.endDialog;
        return IsTarget(current, state) ? current.talkDialog : null;
    }

    private void ShowMarker(Sprite? picture)
    {
        if (_marker is null || picture is null)
            return;

        _marker.markerSprite = picture;
        _marker.UpdateSprite();
        if (picture != regular)
            _marker.bringToFront();
    }
}
