/*
 * Adds one to RpgData.TotalCubsRised for each CubSystem.OnCubAdded event that arrives while the
 * component is enabled.
 */
namespace Kelvadi.Game.Family;

/// <summary>Counts the cubs that are born.</summary>
public sealed class MasterDataController : Component
{
    protected override void WhenEnabled() => CubSystem.OnCubAdded += Count;

    protected override void WhenDisabled() => CubSystem.OnCubAdded -= Count;

    private static void Count(CubData cub) => RpgData.TotalCubsRised++;
}
