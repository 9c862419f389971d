namespace Kelvadi.Game.Story;

/// <summary>The milestones that earn a badge.</summary>
public enum MissionType
{
    KILLED_FIRST,
    KILLED_20,
    REACHED_50,
    REACHED_100,
    RISE_CUB,
    RELEASE_CUB,
    OPEN_ROCK,
    OPEN_LAGUNA,
    SECOND_FLOOR,
    OPEN_SKELETON,
    TUTORIAL,
    FIND_MATE,
}
