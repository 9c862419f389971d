/*
 * Show spawns a health, an energy and an experience label over an object, each from a translated
 * format filled with its amount. A shared count of the labels sets the height of the next one.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The stack of floating labels that tells what a kill, a meal or a drink gave.</summary>
public static class RewardLabelsSystem
{
    public static readonly Color HealthLabelColor = new(1f, 0f, 0f);
    public static readonly Color EnergyLabelColor = new(0f, 0f, 1f);
    public static readonly Color XPLabelColor = new(0f, 1f, 0f);

    private const float Scatter = 0.5f;
    private const float FirstHeight = 1.1f;
    private const float LineHeight = 0.35f;

    /// <summary>
    /// Restarted by each Show and kept afterwards. SpawnLabel alone does not raise it, so direct
    /// calls share one height.
    /// </summary>
    private static int _count;

    public static void Show(SceneObject over, int energy, int health, int xp)
    {
        _count = 0;
        Stack("HealthGainKey", health, HealthLabelColor);
        Stack("EnergyGainKey", energy, EnergyLabelColor);
        // Widened before multiplying, so that a product beyond the int range does not wrap.
        Stack("XpGainKey", (long)xp * RpgData.MultyplierCoinsAndExperience, XPLabelColor);

        void Stack(string term, long amount, Color colour)
        {
            SpawnLabel(string.Format(World.Current.Texts.Translate(term), amount), over, colour);
            // Raised after the spawn, so the labels sit at 1.1, 1.45 and 1.8, and GetOffset then
            // gives 2.15.
            _count++;
        }
    }

    /// <summary>Where the next label goes: above those of the last <see cref="Show"/>.</summary>
    public static Vector3 GetOffset() => new(World.Current.Chance.Range(-Scatter, Scatter), FirstHeight + LineHeight * _count, 0f);

    public static SceneObject SpawnLabel(string text, SceneObject over, Color colour)
    {
        SceneObject floating = RpgUtils.SpawnRichLabelOverObject(over, TemplateManager.StatsLabel);
        floating.Position = over.Position + GetOffset();
        Label label = RpgUtils.TextOf(floating);
        (label.Text, label.Color) = (text, colour);
        return floating;
    }
}
