namespace Kelvadi.Game.Gameplay;

/// <summary>The button for the action of the zone that the player stands in: clicked, or held until its bar is full.</summary>
public sealed class ActionButton : Component
{
    private Label? _btnText;
    private Routine? _fill;

    public static ActionButton? Instance { get => field.IfAlive(); private set; }

    public required Button button { get; init; }

    public required SceneObject progressBar { get; init; }

    public required ProgressBar bar { get; init; }

    public void ShowButton() => button.IsActive = true;

    public void HideButton() => button.IsActive = false;

    public void SetText(string text) => _btnText?.Text = World.Texts.Has(text) ? World.Texts.Translate(text) : text;

    protected override void WhenCreated()
    {
        Instance = this;
        _btnText = button.FindWidget<Label>();
        HideButton();
        button.Add(new HoldListener(OnPointerDown, OnPointerUp));

        // Not on every release, since a window that opens over the button also ends the press.
        button.Clicked += OnClicked;
    }

    private void OnPointerDown()
    {
        World.Log.Info("Pointer down");
        if (ActionTrigger.CurrentTrigger is { takesTime: true } zone)
            _fill = Run(FillBar(zone.timeRequired));
    }

    private void OnPointerUp()
    {
        World.Log.Info("Pointer up");
        _fill?.Stop();
        progressBar.IsActive = false;
    }

    private void OnClicked()
    {
        if (ActionTrigger.CurrentTrigger is { takesTime: false })
            Complete();
    }

    private IEnumerator<Wait> FillBar(float seconds)
    {
        World.Log.Info("Start Fill Bar");
        bar.SetProgress(0f);
        progressBar.IsActive = true;

        // The full bar is drawn for a frame before the action, so that the player sees the hold come to its end.
        for (float filled = 0f; filled < 1f;)
        {
            filled = MathF.Min(1f, filled + Time.Delta / seconds);
            bar.SetProgress(filled);
            yield return Wait.Frame;
        }

        Complete();
    }

    private void Complete()
    {
        HideButton();
        progressBar.IsActive = false;
        ActionTrigger.CurrentTrigger?.InvokeActions();
    }
}
