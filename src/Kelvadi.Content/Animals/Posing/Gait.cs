namespace Kelvadi.Content.Animals;

/// <summary>
/// Steps from the way the animal really moves, whoever moves it. A planted paw is carried back by exactly what the body
/// travels and turns, so it cannot slide; in the air it heads for where it will be needed.
/// </summary>
internal sealed class Gait(Rig rig)
{
    private const float Responsiveness = 16f;
    private const float FarthestTrail = 0.68f;
    private const float NearEnough = 0.04f;

    private readonly Paw[] _paws = new Paw[Rig.LegCount];
    private Vector3 _velocity;
    private float _turnRate;
    private float _phase;
    private Stride _stride;

    /// <summary>Raised with the index of the leg.</summary>
    public event Action<int>? Footfall;

    public bool IsPlanted(int leg) => !_paws[leg].IsInAir;

    /// <param name="move">What the model has travelled, along its present axes and in its own metres.</param>
    /// <param name="turn">The degrees it has turned to the right.</param>
    public void Advance(Vector3 move, float turn, float scale, float seconds)
    {
        float catchUp = Scalar.Damping(Responsiveness, seconds);
        _velocity = _velocity.Towards(move / seconds, catchUp);
        _turnRate = Scalar.Lerp(_turnRate, turn / seconds, catchUp);
        _stride = new Stride(rig, MathF.Max(_velocity.Length(), Travel(rig.Legs[0].Paw).Length()), scale);
        _phase = Scalar.Wrap(_phase + _stride.Rate * seconds, 1f);

        var unturn = Quaternion.Around(Vector3.Up, -turn);
        for (int i = rig.Species.IsBiped ? 2 : 0; i < Rig.LegCount; i++)
        {
            Leg leg = rig.Legs[i];
            ref Paw paw = ref _paws[i];
            float sinceDue = Scalar.Wrap(_phase - _stride.LiftOff(leg), 1f);
            bool isDue = sinceDue < paw.SinceDue - 0.5f;
            paw.SinceDue = sinceDue;
            if (!paw.IsInAir)
                Bear(ref paw, unturn * (leg.Paw + paw.Offset) - move - leg.Paw, isDue);
            else if (Swing(ref paw, leg, seconds))
                Footfall?.Invoke(i);
        }
    }

    public void Place(Span<Footing> footings)
    {
        for (int i = 0; i < Rig.LegCount; i++)
        {
            ref Paw paw = ref _paws[i];
            bool isFore = rig.Legs[i].IsFore;
            float arc = paw.IsInAir ? MathF.Max(Scalar.Sin(180f * paw.Progress), 0f) * float.Lerp(0.5f, 1f, _stride.Motion) : 0f;
            float height = (rig.LegLength + 2f * rig.Clearance) * (0.046f + 0.03f * _stride.Trot + 0.026f * _stride.Run);

            // At speed the forelegs reach up and out ahead, and the hind legs kick up behind.
            float stretch = MathF.Max(isFore ? paw.Offset.Z : -paw.Offset.Z, 0f) * MathF.Sqrt(arc) * _stride.Run;
            footings[i].Step = paw.Offset + new Vector3(0f, arc * height + 0.62f * stretch, (isFore ? 0.2f : -0.3f) * stretch);
            footings[i].Fold = arc * (1f - paw.Progress) * (isFore ? 105f + 60f * _stride.Trot : 35f + 30f * _stride.Run);
        }
    }

    /// <summary>Adds what the rest of the body does meanwhile.</summary>
    public void Sway(ref Stance stance, float weight)
    {
        GaitStyle style = rig.Species.Gait;
        float even = weight * _stride.Motion * (1f - _stride.Gallop);
        float bounding = weight * _stride.Motion * _stride.Gallop * style.Spring;
        float running = weight * _stride.Run;
        float bob = -Wave(-_stride.Contact / 2f, 2f) * (0.008f + 0.022f * _stride.Trot) * style.Spring;
        stance.Shift.Y += even * (bob - 0.025f) + bounding * (0.035f * Wave(0.2f) + 0.025f * Wave(0.22f, 2f) - 0.035f);
        stance.Pitch -= bounding * 7f * Wave(0f);
        stance.Arch += bounding * (2f + 12f * Wave(0.74f));
        stance.Roll += even * style.Waddle * Wave(0.2f);
        stance.Bend += weight * _stride.Motion * (style.Slither + 4f * (1f - _stride.Trot)) * Wave(0f);
        stance.Neck += even * (9f + 2.5f * Wave(0.35f, 2f)) + running * 20f + bounding * 5f * Wave(0.05f);
        stance.Ears += running * 32f + bounding * 8f * Wave(0.4f);
        stance.TailSwing += even * (13f + 2f * style.Slither) * Wave(0.1f);
        stance.TailLift += bounding * 18f * Wave(0.3f) - running * 0.65f * rig.TailRise;
        stance.Focus += _stride.Motion;
        if (rig.Species.IsBiped)
            stance.Fore += new Vector3(0.25f, 0.25f + 0.08f * Wave(0f, 2f), 0f) * running;

        // In a turn the head leads, the body curves and banks, and the tail swings out.
        float turning = Math.Clamp(_turnRate / 170f, -1f, 1f) * weight;
        stance.Head.Y += 22f * turning;
        stance.Bend += 15f * turning;
        stance.Roll -= (4f * _stride.Trot + 10f * _stride.Run) * turning;
        stance.TailSwing += 30f * turning * _stride.Trot;
    }

    /// <summary>A wave through the stride that peaks at a phase.</summary>
    private float Wave(float peak, float cycles = 1f) => MathF.Cos(MathF.Tau * cycles * (_phase - peak));

    private Vector3 Travel(Vector3 point) => _velocity + Vector3.Cross(Vector3.Up, point) * _turnRate * Scalar.RadiansPerDegree;

    private void Bear(ref Paw paw, Vector3 offset, bool isDue)
    {
        float trail = offset.Length() / rig.LegLength;
        paw.Offset = offset * MathF.Min(1f, FarthestTrail / MathF.Max(trail, NearEnough));
        if (trail > FarthestTrail || isDue && trail + _stride.Motion > NearEnough)
            paw = paw with { IsInAir = true, Progress = 0f, LiftedFrom = paw.Offset };
    }

    /// <returns>Whether the paw has come down.</returns>
    private bool Swing(ref Paw paw, Leg leg, float seconds)
    {
        float t = paw.Progress = MathF.Min(paw.Progress + seconds * _stride.Rate / (1f - _stride.Contact), 1f);
        Vector3 landing = Travel(leg.Paw) * _stride.Contact / _stride.Rate / 2f;

        // The paw leaves and meets the ground moving backwards, which is what stretches a gallop out.
        Vector3 followThrough = landing * t * (1f - t) * (2f * t - 1f) * float.Lerp(2f, 7f, _stride.Run);
        paw.Offset = paw.LiftedFrom.Towards(landing, Scalar.SmoothFraction(0f, 1f, t)) + followThrough;
        paw.IsInAir = t < 1f;
        return !paw.IsInAir;
    }

    private record struct Paw(Vector3 Offset, Vector3 LiftedFrom, float Progress, float SinceDue, bool IsInAir);
}
