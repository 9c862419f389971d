using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Story;

/// <summary>A column of golden light for the player to reach.</summary>
internal static class Beacon
{
    private const float Radius = 1.2f;
    private const float Height = 7f;
    private const float Reach = 2.2f;

    private static readonly Color Foot = Color.Hex(0xFFFBE0);
    private static readonly Color Crown = Color.Hex(0xFFC020);

    private static readonly Material Light =
        new PlainMaterial { IsLit = false, IsTwoSided = true, Blending = Blending.Translucent };

    public static Mesh Beam { get; } = Sculpture.Of(beam => beam.Add(
        Forms.Lathe(24, new(Radius, -0.4f), new(Radius, 0.3f), new(Radius, 1f), new(Radius, 2.6f), new(Radius, Height)),
        (point, _) => Foot.Towards(Crown, point.Y) with { A = 0.8f * MathF.Pow(1f - Scalar.Clamp01(point.Y / Height), 3f) }));

    /// <summary>A hidden beacon on one of the cove's markers.</summary>
    /// <param name="rule">Hears of whatever comes into the light.</param>
    public static SceneObject At(string marker, Component rule)
    {
        SceneObject sparkle = Effects.Sparkle.Draft();
        sparkle.LocalScale = new Vector3(2f);
        var beacon = new SceneObject("Beacon", new SphereCollider { Radius = Reach, IsTrigger = true }, rule)
        {
            Layer = Layers.Zones,
            IsActive = false,
            Children = { new SceneObject("Beam", new MeshView(Beam) { Material = Light, CastsShadow = false }), sparkle },
        };
        return TutorialScene.Island.Place(beacon, marker);
    }

    /// <summary>Ends the tutorial's block when the player comes.</summary>
    public sealed class EndsBlock : Component, ITriggerListener
    {
        public void WhenTriggerEntered(Collider other)
        {
            if (!Object.IsActive || !RpgUtils.IsPlayer(other.Object))
                return;

            GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
            TutorialController.I?.EndTutorialBlock();
        }
    }
}
