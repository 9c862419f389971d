namespace Kelvadi.Content.Family;

/// <summary>
/// Keeps the names of family members who stand together from lying over one another. Once a frame the nearest name keeps
/// its place, and each one further off that would cover a nearer one is lifted on the screen until it clears it. A name
/// glides to its new height rather than jumping, since the cubs jostle.
/// </summary>
/// <param name="plate">What the name's canvas shows, whose size is the room that it needs.</param>
/// <param name="clearance">How far the canvas stands above its tag when nothing is in its way.</param>
/// <param name="sight">What hides the name; one that only gives way to the HUD keeps its place in the stack.</param>
internal sealed class NameStacking(Widget plate, float clearance, OffTheHud sight) : Component
{
    // A name far off may have to rise by a metre or more, so it eases in a share of the way at a time.
    private const float GlideRate = 14f;

    private static readonly List<NameStacking> Shown = [];
    private static int _stackedIn = -1;

    private float _lift, _wantedLift, _distance, _pixelsPerMetre;
    private Vector2 _pixel, _size;
    private bool _isInTheWay;

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled() => Shown.Remove(this);

    protected override void EveryLateFrame()
    {
        if (_stackedIn != Time.Frame)
        {
            _stackedIn = Time.Frame;
            StackAll();
        }

        _lift = Scalar.Lerp(_lift, _wantedLift, Scalar.Damping(GlideRate, Time.UnscaledDelta));
        Object.LocalPosition = Vector3.Up * (clearance + _lift);
    }

    private static void StackAll()
    {
        Camera? camera = null;
        foreach (Camera candidate in World.Stage.Cameras)
        {
            if (candidate is { Target: null, Backdrop: null })
                camera = candidate;
        }

        foreach (NameStacking name in Shown)
            name.Measure(camera);

        Shown.Sort(static (a, b) => a._distance.CompareTo(b._distance));
        for (int i = 0; i < Shown.Count; i++)
            Shown[i].Clear(i);
    }

    /// <summary>Where the name would stand on the screen if it were not lifted, and how much of it there is.</summary>
    private void Measure(Camera? camera)
    {
        (_wantedLift, _isInTheWay) = (0f, false);
        if (camera is null || sight.IsOutOfSight)
            return;

        Vector3 resting = Object.Parent!.Position + Vector3.Up * clearance;
        Vector3 seen = camera.ToScreen(resting);
        if (seen.Z <= 0f)
            return;

        (_pixel, _distance) = (new Vector2(seen.X, seen.Y), seen.Z);
        _pixelsPerMetre = camera.ToScreen(resting + Vector3.Up).Y - seen.Y;
        // On a canvas in the world, a widget's rectangle is in metres, before the canvas's own scale.
        _size = plate.ScreenRect.Size * Object.LocalScale.Y * _pixelsPerMetre;
        _isInTheWay = _pixelsPerMetre > 0f;
    }

    /// <summary>Lifts the name over each nearer one that it would cover, until it covers none.</summary>
    private void Clear(int place)
    {
        if (!_isInTheWay)
            return;

        // Each lift clears one nearer name for good, so there are at most as many passes as nearer names; the bound also
        // stands against rounding, after which a name set just on top of another may still seem to touch it.
        float y = _pixel.Y;
        bool moved = true;
        for (int pass = 0; moved && pass < place; pass++)
        {
            moved = false;
            for (int i = 0; i < place; i++)
            {
                NameStacking nearer = Shown[i];
                if (!nearer._isInTheWay)
                    continue;

                Vector2 apart = (_size + nearer._size) / 2f;
                float nearerY = nearer._pixel.Y + nearer._wantedLift * nearer._pixelsPerMetre;
                if (MathF.Abs(_pixel.X - nearer._pixel.X) < apart.X && MathF.Abs(y - nearerY) < apart.Y)
                    (y, moved) = (nearerY + apart.Y + 1f, true);
            }
        }

        _wantedLift = (y - _pixel.Y) / _pixelsPerMetre;
    }
}
