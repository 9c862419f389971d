using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Story;

/// <summary>A column of golden light for the player to reach.</summary>
internal static class Beacon
{
    private const float Radius = 1.4f;
    private const float Height = 8f;
    private const int Tubes = 7;
    private const float TubeOpacity = 0.36f;
    private const float Reach = 2.2f;

    private static readonly Color Core = Color.Hex(0xFFFFF0);
    private static readonly Color Rim = Color.Hex(0xFFC020);

    private static readonly Material Light = new PlainMaterial { IsLit = false, Blending = Blending.Translucent };

    /// <summary>Tubes within tubes, which add up to a bright core with soft edges.</summary>
    public static Mesh Beam { get; } = Sculpture.Of(beam =>
    {
        for (int tube = Tubes; tube > 0; tube--)
        {
            float share = (float)tube / Tubes, radius = Radius * share, height = Height * (1f - 0.7f * share);
            beam.Add(
                Forms.Lathe(20, new(radius, -0.4f), new(radius, 0.3f * height), new(radius, height)),
                (point, _) => Core.Towards(Rim, share) with { A = TubeOpacity * (1f - Scalar.Clamp01(point.Y / height)) });
        }
    });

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
