/*
 * Holds monsters and enemy skills to the limits that combat relies on: movement, chances, damage,
 * splitting, warning times and bullet speed. The facts read the tables and pass each broken rule
 * to Require with the row's ID. Most start from Fighters and reach a monster's skills through
 * SkillsOf, which also unfolds skill groups.
 */
namespace Tavik.Tests.Content;

public sealed class EnemyRules : ContentCheck
{
    private const float ShortestTell = 0.6f;
    private const float ThinnestWall = 1;
    private const int LeastDamage = 50;

    /// <summary>
    /// This relies on the order of MonsterType: NpcTv and everything above it is left out, so a new
    /// fighting type must be numbered below it.
    /// </summary>
    private static List<Data_Monster_Config> Fighters =>
        Tables.data_Monster_Config_List.FindAll(row => row.monsterType < MonsterType.NpcTv);

    private static List<Data_SkillEnemy_Config> Skills => Tables.data_SkillEnemy_Config_List;

    [Fact]
    public void MonstersMoveAsTheirTemplatesDo()
    {
        foreach (Data_Monster_Config monster in Fighters)
        {
            bool flies = monster.moveType == MoveType.Flying;
            // Figure and flight must match in the same EnemyLook entry, so a figure listed only as
            // a walker fails for a flying row.
            Require(EnemyLook.All.Any(look => look.Figure == monster.prefab && look.Flies == flies),
                $"{monster.monster_ID}: wrong template");
            Require(flies || monster.tailCount == 0, $"{monster.monster_ID}: only fliers have tails");
        }
    }

    [Fact]
    public void WhatAttacksCanHitAndHasAnAttackThatCounts()
    {
        foreach (Data_Monster_Config monster in Fighters.Where(row => row.atk > 0))
        {
            // A chance of 50 means 5% here. A value such as 0.05 was written as a fraction and
            // fails, while 0 is a valid "never" for crit and dodge.
            Require(monster.hit > 1 && new float[] { monster.crit, monster.dodge }.All(chance => chance is 0 or >= 1),
                $"{monster.monster_ID}: a monster's chances are per mille");
            Require(monster.atk >= LeastDamage, $"{monster.monster_ID}: every hit on the hero is raised to {LeastDamage}");
        }
    }

    [Fact]
    public void QueuesHoldTenSkills()
    {
        // Split keeps empty entries, so a trailing '#' counts as one skill more.
        foreach (Data_SkillEnemyGroup_Config group in Tables.data_SkillEnemyGroup_Config_list)
            Require(group.skillGroupQueue.Split('#').Length == EnemyController.SkillQueueLength, $"{group.skillGroupID}: not ten skills");
    }

    [Fact]
    public void ATeleporterAlwaysComesBack()
    {
        foreach (Data_Monster_Config monster in Fighters
            .Where(row => SkillsOf(row).Any(skill => skill.skillType == EnemySkillType.Teleport)))
        {
            Require(monster is { moveType: MoveType.Flying, isCanAttackPlayer_NoSeePlayer: true, atkRange: >= 60 },
                $"{monster.monster_ID}: a teleporter must fly and attack from anywhere");
        }
    }

    [Fact]
    public void WhatAMonsterSplitsIntoIsInItsLayoutsReserveOnce()
    {
        foreach (var (path, layout) in Layouts)
        {
            // Only the waves count as placed. The reserve must then hold the split monster exactly
            // once: a missing entry and a double one both fail.
            var placed = layout.monsterGroup_List.SelectMany(wave => wave.monsterList).Select(entry => entry.monster_ID).ToHashSet();
            foreach (Data_Monster_Config monster in Fighters
                .Where(row => row.deadAfterToDoType == DeathAction.Split && placed.Contains(row.monster_ID)))
                Require(layout.monsterGroupBackup_List.Count(entry => entry.monster_ID == monster.deadAfterToDoParam1) == 1,
                    $"{path}: {monster.monster_ID}");
        }
    }

    [Fact]
    public void AttacksAreToldInTimeAndStayInTheRoom()
    {
        foreach (Data_SkillEnemy_Config skill in Fighters.SelectMany(SkillsOf).Distinct()
            .Where(skill => skill.skillType != EnemySkillType.Teleport))
        {
            // The longer of the two delays is the warning: 0.2 and 0.7 pass the floor of 0.6.
            Require(MathF.Max(skill.attackFrontTime, skill.delayBulletTime[2]) >= ShortestTell, $"{skill.skill_ID}: too sudden");
            // No pause precedes the first volley, so 4 volleys at 0.5 apart span 0.5 * 3 = 1.5.
            float lastVolley = skill.bulletTimesCD * (skill.bulletTimes - 1);
            Require(skill.skillType != EnemySkillType.RushAndBullet || lastVolley < skill.rushTime,
                $"{skill.skill_ID}: fires after its charge");
            // Entry 2 is when firing starts and entry 3 when the skill ends. With a start of 0.6
            // and a span of 1.5, the end must lie after 2.1.
            Require(skill.skillType != EnemySkillType.AimedShot || skill.delayBulletTime[2] + lastVolley < skill.delayBulletTime[3],
                $"{skill.skill_ID}: ends before its last shot");
        }
        // This covers the whole table, used or not. With a step of 0.02, a speed of 20 moves 0.4
        // and passes; 30 moves 0.6 and fails.
        foreach (Data_SkillEnemy_Config skill in Skills)
            Require(skill.bulletSpeed * Time.PhysicsStep < ThinnestWall / 2, $"{skill.skill_ID}: could cross a wall in a step");
    }

    [Fact]
    public void TheCastUsesAllThatEnemiesCanDo()
    {
        var used = Fighters.SelectMany(SkillsOf).ToList();
        var shots = used.FindAll(skill => skill.bulletPrefab != "");
        CountsUpTo(10, used.Select(skill => skill.skillType).Distinct().Order(), "patterns");
        CountsUpTo(6, shots.Select(skill => skill.bulletAngleType).Distinct().Order(), "shapes");
        CountsUpTo(3, shots.Select(skill => skill.bulletMoveType).Distinct().Order(), "flights");
        Require(Fighters.Where(row => row.moveType == MoveType.Ground).DistinctBy(row => row.moveHitWallStrategy).Count() == 5,
            "ways of walking");
        // Skills of the same type count as one pattern, however many the boss has.
        foreach (Data_Monster_Config boss in Fighters.Where(row => row.monsterType is MonsterType.Elite or MonsterType.Boss))
            Require(SkillsOf(boss).DistinctBy(skill => skill.skillType).Count() >= 3, $"{boss.monster_ID}: fewer than three patterns");
    }

    private static IEnumerable<Data_SkillEnemy_Config> SkillsOf(Data_Monster_Config monster)
    {
        IEnumerable<string> ids = [monster.skill1, monster.skill2, monster.skill3, monster.skill4, monster.skill5];
        if (monster.skillQueueType == SkillQueueType.Groups)
        {
            // With Groups the five slots hold group IDs, which are replaced by the skill IDs in
            // those queues. The list must be built at once: the lambda captures ids, so a lazy
            // query would read itself after the assignment.
            ids = [.. Tables.data_SkillEnemyGroup_Config_list.Where(group => ids.Contains(group.skillGroupID))
                .SelectMany(group => group.skillGroupQueue.Split('#'))];
        }
        // Filtering the table gives each skill once, in table order, even if a queue repeats it.
        return Skills.Where(skill => ids.Contains(skill.skill_ID));
    }
}
