namespace Kelvadi.Content.Hud;

/// <summary>What the HUD's buttons cost and give.</summary>
internal sealed record SkillTuning(SkillTuning.Skill Jump, SkillTuning.Skill Pounce, SkillTuning.Potion Potions)
{
    public static SkillTuning Current { get; } = Data.Read<SkillTuning>("config/skills");

    public sealed record Skill(int Energy, float Cooldown);

    /// <param name="Share">Of the greatest health or energy, what one gives back.</param>
    public sealed record Potion(float Share, float Cooldown);
}
