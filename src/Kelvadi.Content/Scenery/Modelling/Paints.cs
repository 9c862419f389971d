namespace Kelvadi.Content.Scenery;

/// <summary>The usual ways of colouring scenery.</summary>
public static class Paints
{
    /// <summary>A blend from one colour at a height to another further up.</summary>
    public static Paint Rising(Color low, float from, Color high, float to) =>
        (point, _) => low.Towards(high, Scalar.Fraction(from, to, point.Y));

    /// <summary>Dark where the surface faces the ground and light where it faces the sky.</summary>
    public static Paint Skylit(Color dark, Color light) => (_, normal) => dark.Towards(light, 0.5f + 0.5f * normal.Y);

    extension(Paint paint)
    {
        /// <summary>Lighter and darker in patches about <paramref name="grain"/> across.</summary>
        public Paint Mottled(float amount, float grain) =>
            (point, normal) => paint(point, normal) * (1f + amount * Noise.At(point / grain));

        /// <summary>With moss, sand or snow on what faces up; the cover's alpha says how thickly it lies.</summary>
        public Paint Capped(Color cover, float grain) => (point, normal) => paint(point, normal).Towards(
            cover with { A = 1f }, cover.A * Scalar.SmoothFraction(0.55f, 0.85f, normal.Y + 0.3f * Noise.At(point / grain, 5)));
    }
}
