namespace Kelvadi.Game.Gameplay;

/// <summary>Answers a press that comes too early with the level that the skill needs.</summary>
public sealed class ShieldButtonRuleController : ActionButtonRule
{
    public required int LevelToAllowedUseThisSkill { get; init; }

    public bool CanUseSkill => HasReached(LevelToAllowedUseThisSkill);

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!CanUseSkill)
            HintAtLevel(LevelToAllowedUseThisSkill);
    }
}
