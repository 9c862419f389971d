/*
 * Simulates short-lived particles in a fixed array and hands the visible ones to the draw list as
 * instances of one mesh. Each late frame first ages and moves the living, closing the gaps left by
 * the dead, and then adds the births that are due. Enlist works out size, colour and turn from a
 * particle's age and changes no particle. Enabling the emitter drops whatever was alive and starts
 * afresh.
 */
namespace Kelvadi.Engine.Drawing;

/// <summary>Gives off small copies of a flat shape. It has room from the start for as many as can ever live at once.</summary>
public sealed class ParticleEmitter(Mesh shape, ParticleStyle style) : Drawable
{
    private const float SwellingSeconds = 0.08f;

    // The golden angle never brings two births close together on the circle.
    private const float TurnBetweenBirths = 137.5f;

    private static readonly Quaternion Lying = Quaternion.Euler(90f, 0f, 0f);

    private readonly Particle[] _particles = new Particle[RoomFor(style)];
    private readonly Instance[] _copies = new Instance[RoomFor(style)];
    private Vector3 _origin;
    private float _age;
    /// <summary>
    /// Births due but not yet made. It starts at the burst and carries fractions over: a rate of 30
    /// at 60 frames a second adds 0.5 a frame, so one is born every other frame.
    /// </summary>
    private float _owed;
    private float _heading;

    /// <summary>Switched off, it lets the living particles run their course.</summary>
    public bool IsEmitting { get; set; } = true;

    public int Count { get; private set; }

    /// <summary>Nothing is left to see, and nothing more will come.</summary>
    public bool IsSpent => Count == 0 && _owed < 1f && (style.Rate == 0f || _age >= style.Duration);

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        float distance = Vector3.Distance(view.Eye, _origin);
        if (distance > range)
            return;

        int shown = 0;
        foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
        {
            float spent = particle.Age / particle.Life;
            // Growth eases out, with three quarters of it done at half of life. The last factor
            // climbs from 0.5 at birth to 1 at 0.08 seconds, so a newborn appears at half size.
            float size = particle.Size * float.Lerp(1f, style.Growth, spent * (2f - spent))
                * Scalar.Fraction(-SwellingSeconds, SwellingSeconds, particle.Age);
            Vector3 position = _origin + particle.Offset;
            if (!view.Frustum.Touches(position, size))
                continue;

            Color color = style.Color.Towards(style.LastColor ?? style.Color, spent);
            color = color with { A = color.A * Scalar.Clamp01((1f - spent) / style.Fade) };
            _copies[shown++] = new Instance(position, size, Turned(particle, view.Camera.Object), color.Packed);
        }

        list.Add(this, shape, distance, _copies.AsSpan(0, shown));
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (Count, _age, _owed, _heading) = (0, 0f, style.Burst, Chance.Range(0f, 360f));
    }

    protected internal override void EveryLateFrame()
    {
        // If the emitter moves by 2 along X, this is -2 along X. Added to each offset, it cancels
        // the move and leaves the particle where it was in the world.
        Vector3 leftBehind = style.LeavesTrail ? _origin - Object.Position : Vector3.Zero;
        _origin = Object.Position;
        Move(Time.Delta, leftBehind);

        if (IsEmitting && _age < style.Duration)
            _owed += style.Rate * Time.Delta;

        _age += Time.Delta;
        for (; _owed >= 1f; _owed--)
        {
            if (Count < _particles.Length)
                _particles[Count++] = Bear();
        }
    }

    /// <summary>
    /// Variety shortens lives, so Rate times Life bounds those alive besides the burst. A burst of
    /// 10, a rate of 20 and a life of 1.5 give 10 + 30 + 1 = 41.
    /// </summary>
    private static int RoomFor(ParticleStyle style) => style.Burst + (int)MathF.Ceiling(style.Rate * style.Life) + 1;

    private void Move(float seconds, Vector3 leftBehind)
    {
        var orbit = Quaternion.Around(Object.Up, style.Orbit * seconds);
        Vector3 fall = Vector3.Down * (style.Gravity * Object.Scale.Y * seconds);
        float kept = 1f - Scalar.Damping(style.Drag, seconds);
        int living = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = orbit * particle.Velocity * kept + fall;
            particle.Offset = orbit * (particle.Offset + leftBehind) + particle.Velocity * seconds;
            // Survivors slide down over the dead in the same array, in unchanged order. The write
            // index never passes the one being read, so no unread particle is lost.
            if (particle.Age < particle.Life)
                _particles[living++] = particle;
        }

        Count = living;
    }

    private Particle Bear()
    {
        _heading = (_heading + TurnBetweenBirths) % 360f;
        Vector3 outward = Object.Rotation * FlatShapes.Circle(_heading).AtHeight(0f);
        float scale = Object.Scale.Y;
        return new Particle
        {
            Offset = (outward * Varied(style.Radius) + Object.Up * style.Height) * scale,
            Velocity = (outward * Varied(style.Spread) + Object.Up * Varied(style.Rise)) * scale,
            Life = Varied(style.Life),
            Size = Varied(style.Size) * scale,
            Roll = style.Spin == 0f && style.Facing != ParticleFacing.Floor ? 0f : _heading,
            Spin = style.Facing == ParticleFacing.Floor ? -style.Orbit : Chance.Range(-style.Spin, style.Spin),
        };
    }

    /// <summary>
    /// Takes off a random share of up to Variety: 2 with a Variety of 0.4 comes out between 1.2 and
    /// 2.
    /// </summary>
    private float Varied(float value) => value * (1f - style.Variety * Chance.Fraction());

    private Quaternion Turned(in Particle particle, SceneObject camera) => style.Facing switch
    {
        ParticleFacing.Flight => Quaternion.Facing(camera.Forward, particle.Velocity),
        ParticleFacing.Floor => Object.Rotation * Lying * particle.Rolled,
        _ => camera.Rotation * particle.Rolled,
    };

    private struct Particle
    {
        public Vector3 Offset;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Roll;
        /// <summary>
        /// Degrees a second. On the floor it is minus the style's Orbit, so that the shape turns
        /// along with its path round the axis.
        /// </summary>
        public float Spin;

        public readonly Quaternion Rolled => Quaternion.Euler(0f, 0f, Roll + Spin * Age);
    }
}
