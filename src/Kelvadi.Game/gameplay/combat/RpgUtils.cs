using System.Diagnostics.CodeAnalysis;

namespace Kelvadi.Game.Gameplay;

/// <summary>Where a target stands for an attacker.</summary>
public readonly record struct CombatData(float Distance, float Angle, bool CanAttack);

/// <summary>The hit test, tests of who an object is, and labels that float over things.</summary>
public static class RpgUtils
{
    public static CombatData GetCombatData(SceneObject attacker, SceneObject target, float hitDistance, float hitAngle)
    {
        Vector3 toTarget = target.Position - attacker.Position;
        (float distance, float angle) = (toTarget.Length(), attacker.Forward.AngleTo(toTarget));
        return new CombatData(distance, angle, distance <= hitDistance && angle <= hitAngle);
    }

    /// <summary>Still true while the player is being destroyed with its scene, so that every zone sees it leave.</summary>
    public static bool IsPlayer(SceneObject candidate) => candidate.Find<RpgPlayerController>() is not null;

    public static bool IsHomeCub(SceneObject candidate) => candidate.Find<CubController>() is not null;

    public static bool IsWaterSystem(SceneObject candidate, [NotNullWhen(true)] out AbstractWaterSystem? system)
    {
        system = candidate.Find<AbstractWaterSystem>();
        return system is not null;
    }

    public static float DistanceToPlayer(SceneObject from) =>
        RpgPlayerController.Instance is { } player ? Vector3.Distance(from.Position, player.Object.Position) : float.PositiveInfinity;

    /// <summary>Spawns a label half-way up an object, square to the player's camera.</summary>
    public static SceneObject SpawnRichLabelOverObject(SceneObject over, Template template) => template.Spawn(
        over.Position + Vector3.Up * (HeightOf(over.Find<Collider>()) / 2f),
        GameController.Instance?.PlayerCamera?.Object.Rotation ?? Quaternion.Identity);

    public static void SpawnDamageLabelRich(SceneObject over, Template template, int damage, bool isCritical)
    {
        string prefix = isCritical ? World.Current.Texts.Translate("CritLabelKey") : "";
        TextOf(SpawnRichLabelOverObject(over, template)).Text = $"{prefix}-{damage}";
    }

    /// <summary>Spawns something at the very top of an object.</summary>
    public static SceneObject SpawnGOOverObject(SceneObject over, Template template) =>
        template.Spawn(over.Position + Vector3.Up * HeightOf(over.Find<BoxCollider>() ?? over.Find<Collider>()), Quaternion.Identity);

    internal static Label TextOf(SceneObject floatingLabel) => floatingLabel.FindWidget<Label>()!;

    private static float HeightOf(Collider? collider) => collider?.Bounds.Size.Y ?? 0f;
}
