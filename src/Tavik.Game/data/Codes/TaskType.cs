/*
 * Numbers from 1 to 5 what a task counts; 0 matches no kind.
 */
namespace Tavik.Game.Data;

/// <summary>What a battle-pass task counts.</summary>
public static class TaskType
{
    public const int ChapterBattles = 1;
    public const int BossBattles = 2;
    public const int Kills = 3;
    public const int NpcMeetings = 4;
    public const int SkillsGained = 5;
}
