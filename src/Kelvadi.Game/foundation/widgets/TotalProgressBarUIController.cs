namespace Kelvadi.Game.Foundation;

/// <summary>The experience bar. It is given the share still missing, so its layout makes the bar an inverse one.</summary>
public sealed class TotalProgressBarUIController : AbstractUIConroller
{
    public required ProgressBar playerXpBar;
    public required Label playerPerCentXp;

    public static TotalProgressBarUIController? Instance { get => field.IfAlive(); private set; }

    public void SetPlayerXp(int currentXp, int levelXp, bool showsPercent)
    {
        levelXp = Math.Max(1, levelXp);
        playerXpBar.SetProgress(1f - (float)currentXp / levelXp);
        if (!showsPercent)
            return;

        playerPerCentXp.IsActive = true;
        playerPerCentXp.Write($"{100L * currentXp / levelXp}%");
    }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    protected override void WhenCreated() => Instance = this;
}
