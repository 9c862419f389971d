namespace Kelvadi.Content.Hud;

/// <summary>
/// Knows which pixels the pieces of the HUD cover, so that a label over the world can give way to a button rather than run
/// under it, wherever on the screen the two meet. The pieces are looked over once a frame, however many labels ask.
/// </summary>
public sealed class HudCover(HudPlaces places) : Component
{
    // The region's name is left out: labels ease away from it as it comes and goes.
    private readonly Widget[] _places =
    [
        places.Player, places.Family, places.Quests, places.Story, places.Purse, places.Target, places.Tools, places.Map,
        places.Offers, places.Movement, places.Skills, places.Meals, places.ZoneActions, places.HomeActions, places.Chat,
    ];

    private readonly List<Rect> _covered = [];
    private int _lookedIn = -1;

    public static HudCover? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// How many pixels lie between a rectangle of the screen and the nearest piece that shows: at or below 0 it lies under one.
    /// </summary>
    public float Clearance(Rect pixels)
    {
        if (_lookedIn != Time.Frame)
            LookOver();

        float clearance = float.MaxValue;
        foreach (Rect piece in _covered)
        {
            Vector2 apart = Vector2.Max(piece.Min - pixels.Max, pixels.Min - piece.Max);
            clearance = MathF.Min(clearance, MathF.Max(apart.X, apart.Y));
        }

        return clearance;
    }

    protected override void WhenCreated() => Instance = this;

    private void LookOver()
    {
        _lookedIn = Time.Frame;
        _covered.Clear();
        if (places.Surround.Alpha <= 0f)
            return;

        places.LayOut();
        foreach (Widget place in _places)
        {
            if (!place.IsActiveInScene || place.Alpha <= 0f)
                continue;

            foreach (SceneObject child in place.Children)
            {
                if (child is Widget { IsActiveInScene: true } piece && piece.Alpha * piece.Presence > 0f
                    && piece.LaidOutScreenRect is { IsEmpty: false } covered)
                    _covered.Add(covered);
            }
        }
    }
}
