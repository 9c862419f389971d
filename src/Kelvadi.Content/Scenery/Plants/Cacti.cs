/*
 * Builds a cactus from limbs, each a tube swept along a line and closed by a dome. Cactus lays the
 * upright column and then bends the arms out and up from it, and AddLimb shapes and paints each
 * one. Ribs and coloured tips are spent on the nearest level only.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models cacti: a ribbed column with as many arms as the kind counts.</summary>
internal static class Cacti
{
    public static void Cactus(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        float radius = kind.SolidRadius;
        // The line stops one radius short of the height because the dome adds that radius again.
        AddLimb(
            sculpture, kind, nearness, along => Vector3.Up * float.Lerp(-0.2f, kind.Height - radius, along), radius, segments: 2);
        for (int arm = 0; arm < kind.Count; arm++)
        {
            Vector3 from = Vector3.Up * kind.Height * (0.3f + 0.11f * arm);
            Vector3 elbow = from + Forms.Heading(arm * 160f) * kind.Width * 0.52f;
            Vector3 to = elbow + Vector3.Up * kind.Height * chance.Range(0.26f, 0.34f);
            AddLimb(sculpture, kind, nearness, Forms.Curve(from, elbow, to), radius * 0.68f, segments: 4);
        }
    }

    private static void AddLimb(
        Sculpture sculpture, PlantKind kind, Nearness nearness, Func<float, Vector3> line, float radius, int segments)
    {
        bool isNear = nearness == Nearness.Near;
        int sides = isNear ? 14 : 5;
        Vector2[] dome = isNear ? [new(0.9f, 0.45f), new(0.55f, 0.85f), new(0f, 1f)] : [new(0.7f, 0.7f), new(0f, 1f)];
        Form tube = Forms.Tube(segments, sides, line, _ => radius);
        // Rings up to segments copy the tube, and later ones reuse its last ring, shrunk and
        // lifted by the dome. With 2 segments and 14 sides, ring 4 and side 3 take tube point 2 *
        // 14 + 3 = 31 and dome[1].
        Form limb = Forms.Loft(segments + 1 + dome.Length, sides, (ring, side) =>
        {
            int onTube = Math.Min(ring, segments);
            Vector3 center = line((float)onTube / segments), spoke = tube.Points[onTube * sides + side] - center;
            spoke *= isNear && side % 2 == 0 ? 0.78f : 1f;
            Vector2 onDome = ring <= segments ? Vector2.UnitX : dome[ring - segments - 1];
            return center + spoke * onDome.X + Vector3.Up * radius * onDome.Y;
        });
        sculpture.Add(
            limb,
            Paints.Rising(kind.Dark, -kind.Height * 0.2f, kind.Light, kind.Height),
            crispness: isNear ? 0.6f : 0f);
        if (kind.Accent.A > 0f && isNear)
            sculpture.Add(Forms.Ball(0).Scaled(0.11f, 0.08f, 0.11f).Moved(line(1f) + Vector3.Up * radius), kind.Accent);
    }
}
