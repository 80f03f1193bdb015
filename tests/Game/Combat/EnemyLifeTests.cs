/*
 * Follows enemies from spawn or portal to death and reuse, with the loot and the counters that a
 * death leaves behind. The widest test runs monsters of the config table through LiveTwice, which
 * kills each one in mid-attack, spawns it again and compares two Describe snapshots. ClearField
 * ends each such life and waits until the enemy has stopped running, because only then can the
 * next spawn hand out the same object. The remaining tests change a few table rows or run values
 * first and then check one rule of spawning, dying or dropping.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class EnemyLifeTests : EnemyTest
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryMonsterKilledInEachOfItsAttacksComesBackAsNew()
    {
        Data_GameConfig tables = Data_GameConfig.Instance;
        foreach (Data_Monster_Config row in tables.data_Monster_Config_List.FindAll(row => row.monsterType < MonsterType.NpcTv))
        {
            // A variant shares the attacks of the monster that it is made from, so one of them will do.
            foreach (string? skill in AttacksOf(row.monster_ID).DefaultIfEmpty(row.isCanAttack ? AttacksOf(row.prefab).First() : null))
                LiveTwice(row, skill);
        }

        // An attack belongs to a monster when its ID is exactly the monster's ID, an underscore
        // and the skill name, and when it has a cooldown above zero.
        IEnumerable<string> AttacksOf(string monsterID) => tables.data_SkillEnemy_Config_List
            .Where(skill => skill.attackCD > 0 && skill.skill_ID == $"{monsterID}_{skill.skillName}").Select(skill => skill.skill_ID);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void NoMonsterLeavesTheRoomOrStopsAttacking()
    {
        // Contains is given the enemy's position, so a body may overlap a wall as long as its
        // position stays inside.
        var room = Rect.Between(new Vector2(Fight.LeftWall, Fight.Floor), new Vector2(Fight.RightWall, Fight.Ceiling));
        foreach (Data_Monster_Config row in Data_GameConfig.Instance.data_Monster_Config_List
            .FindAll(row => row.isCanAttack && row.monster_ID == row.prefab))
        {
            MoveHero(0);
            EnemyController enemy = Fight.Spawn(row.monster_ID, 4, Fight.Floor + 0.75f);
            int attacks = 0;
            for (int frame = 0; frame < 20 * Time.FramesPerSecond; frame++)
            {
                bool wasAttacking = enemy._isAttacking;
                Host.Step();
                // Counts finished attacks: the flag has to be set before the frame and clear after
                // it. An attack still running when the 20 seconds end does not count.
                attacks += wasAttacking && !enemy._isAttacking ? 1 : 0;
                Assert.True(room.Contains(enemy.Object.Position), $"{row.monster_ID} is at {enemy.Object.Position}");
            }
            Assert.True(attacks >= (row.skillQueueType == SkillQueueType.Groups ? 4 : 1), $"{row.monster_ID} attacked {attacks} times");
            ClearField();
        }
    }

    [Fact]
    public void DeathGivesBackTheMarkAndTheBulletsStuckInIt()
    {
        EnemyController slime = Fight.SpawnDummy(3);
        // Children beyond this count are what the test adds later, the mark and the stuck bullet.
        // Skip(parts) below relies on new children being appended after the enemy's own.
        int parts = slime.Object.Children.Count;
        slime._isCanAttacked = true;
        Host.Run(() => slime.Set_Status_SightingDevice(true));
        Host.StepUntil(() => slime.Object.TryGetInChildren<Bullet>() is not null);
        SceneObject[] attached = [.. slime.Object.Children.Skip(parts)];

        Fight.Kill(slime);
        Assert.DoesNotContain(attached, each => each.Active);
        Assert.Null(slime.Object.TryGetInChildren<Bullet>());
        Host.StepUntil(() => !slime.IsRunning);
        Assert.Same(slime, Fight.Spawn("Slime", 8));
        // The same slime is alive again here, so anything left attached from its first life would
        // show up as active beneath it.
        Assert.DoesNotContain(attached, each => each.IsActiveInTree && each.Parent == slime.Object);
    }

    [Fact]
    public void APortalLetsOutItsEnemyScaledByTheStage()
    {
        (Fight.MonsterRow("SlimeKing").hpOwn, Fight.MonsterRow("SlimeKing").atk) = (10000, 140);
        // The factors 2 and 1.5 scale health and attack: 10000 becomes 20000 and 140 becomes 210.
        // The enemy appears after one second, and the portal goes half a second after that.
        Host.Run(() => Fight.Stage.EnemyPortal(
            new Data_Monster_Config { monster_ID = "SlimeKing", x = 6, y = Fight.Floor + 0.5f }, 2, 1.5f, true));
        Assert.Equal(1, SecondsUntil(() => Run.enemies.Count == 1), 0.05f);
        EnemyController king = Fight.Enemies[0];
        Assert.Equal((20000, 210, 1), (king._hpOwn, king._atk, StageController._dataStageConfig.monsterCount));
        Assert.Equal(Fight.Floor, king._collider2D.Bounds.Min.Y, 0.05f);
        Assert.Equal(0.5f, SecondsUntil(() => Run.enemiePortals.Count == 0), 0.05f);
    }

    [Fact]
    public void ASplitterLeavesItsCopiesOneByOneIfTheLayoutHasThem()
    {
        Run.dataStage!.monsterGroupBackup_List = [];
        Fight.Kill(Fight.Spawn("Splitter", 8));
        Assert.Empty(Fight.Enemies);

        // With a Droplet in the backup list the first copy is there at once and the other two
        // follow within 0.35 seconds, facing alternate ways. With the empty list above, the same
        // death leaves nothing.
        Run.dataStage.monsterGroupBackup_List = [new() { monster_ID = "Droplet" }];
        Fight.Kill(Fight.Spawn("Splitter", 8));
        Assert.Single(Fight.Enemies);
        Host.StepSeconds(0.35f);
        Assert.Equal([false, true, false], Fight.Enemies.Select(droplet => droplet._monsterFlipX));
        Assert.All(Fight.Enemies, droplet => Assert.Equal(100, droplet._atk));
    }

    [Fact]
    public void AnUncountedMonsterGoesWithTheStageAndLeavesNothing()
    {
        (Fight.MonsterRow("Slime").monsterType, Fight.MonsterRow("Slime").lifeTime) = (MonsterType.Uncounted, 60);
        // With a lifetime of 60 seconds, only the end of the stage can explain that the slime is
        // gone two frames later. It is neither listed nor counted as a kill, yet the task counter
        // still goes up by one.
        EnemyController slime = Fight.Spawn("Slime", 8);
        Assert.Empty(Run.enemies);
        Fight.Stage._stageIsOver = true;
        Host.Step(2);
        Assert.False(slime.IsRunning);
        Assert.Empty(Fight.Stage._rewardsListTemps);
        Assert.Equal((0, 1), (Fight.Stage._enemyIsKilledCount, Run.dataTaskStatus_InStage.monster_MoveType_1));
    }

    [Theory]
    [InlineData(0, "Stage1001", false, "")]
    [InlineData(1, "Stage1001", false, "item16000 item16000")]
    [InlineData(0, "Stage1009", false, "item11001")]
    [InlineData(0, "Stage1009", true, "")]
    [InlineData(1, "Stage1020", false, "item10101 item16000")]
    public void GearDropsOnlyAfterAWinSaveForTheFirstPieces(int chaptersWon, string stage, bool hasHeroPage, string expected)
    {
        // A drop that cannot fail, put in two drop columns of the Gnat, so the result depends only
        // on the progress of the player. After one won chapter Stage1001 yields item16000 twice,
        // once per column; before any win it yields none.
        Data_GameConfig.Instance.data_Drop_Config_List.Add(new Data_Drop_Config
        {
            dropID = "sure",
            dataDropTemp = [new() { itemID = "item16000", minDropCount = 1, maxDropCount = 1, dropWeight = 10000 }],
        });
        (Fight.MonsterRow("Gnat").dropID2, Fight.MonsterRow("Gnat").dropID8) = ("sure", "sure");
        PlayerGameData player = PlayerGameData.Instance;
        (player.userData_Stage.highestWinChapter, player.userData_Basic.unlockRune, player.userData_Basic.unlockCharacter) =
            (chaptersWon, true, hasHeroPage);
        Fight.Stage._currentStageID = stage;

        Fight.Kill(Fight.Spawn("Gnat", 8, 2));
        Assert.Equal(expected, string.Join(' ', Fight.Stage._rewardsListTemps.Select(item => item.itemID)));
    }

    [Fact]
    public void ADyingBeginnerGetsAMedkitAtMostEveryTwelveSeconds()
    {
        // The medkit gets a weight of 1 against 9999, so finding one after the first kill is no
        // matter of luck but of the rule for a hero at 30 per cent health.
        List<Data_Drop_Temp> chance = Data_GameConfig.Instance.data_Drop_Config_List.First(row => row.dropID == "hp_chance").dataDropTemp;
        (chance[0].dropWeight, chance[1].dropWeight) = (9999, 1);
        (Run.chapterBattleTimes, Fight.Hero._hpOwn) = (1, Fight.Hero._hpMax * 0.3f);
        // Seconds count from the previous kill and medkits are a running total. The kills come at
        // 0, 11 and 14 seconds: the second is within twelve seconds of the first medkit, the third
        // is past them.
        foreach (var (secondsLater, medkits) in new[] { (0, 1), (11, 1), (3, 2) })
        {
            Host.AdvanceClock(TimeSpan.FromSeconds(secondsLater));
            Fight.Kill(Fight.Spawn("Slime", 8));
            Assert.Equal(medkits, Fight.Stage._rewardsListTemps.Count(item => item.itemID == chance[1].itemID));
        }
    }

    /// <summary>
    /// Flattens what a past life could leave behind into one string, so that a failed comparison
    /// shows both states. It covers the enemy's own fields, its pictures and attack timers, and the
    /// tails, bullets and enemies in the scene. State that is not listed here is not checked for a
    /// proper reset.
    /// </summary>
    private static string Describe(EnemyController enemy) => string.Join(' ',
        enemy._hpOwn, enemy._enemyStatus, enemy._isAttacking, enemy._isRushing, enemy._enemyMoveSpeedX, enemy.FacesLeft,
        enemy.Object.LocalScale, enemy.Tilt, enemy._rig2dEnemy.Drag, enemy._rig2dEnemy.GravityScale, enemy._collider2D.IsRunning,
        enemy._spriteRenderer.Color, enemy._animator.GetBool(DataConst.CONST_ANIMATOR_ENEMY_ATTACKREADY), enemy._bulletPoint.LocalPosition,
        enemy.Object.GetAllInChildren<Drawable>().Count(picture => picture.IsRunning),
        enemy.Object.GetAllInChildren<EnemyAttack>().Sum(attack => attack._attackTimeCounter + (attack.HasTimer() ? 1 : 0)),
        Scene.FindAll<Enemy_Tail>().Count, Fight.HostileBullets.Count, Run.enemies.Count);

    /// <summary>
    /// Spawns the monster twice and requires both snapshots, taken before a frame has run, to be
    /// equal. The first is of a new life, the second of one that follows a death in mid-attack.
    /// </summary>
    private void LiveTwice(Data_Monster_Config row, string? skill)
    {
        EnemyController? first = null;
        List<string> lives = [];
        // Makes the given skill the only choice and removes the first wait. The row belongs to the
        // shared tables, so the change lasts for the later calls in the same test.
        if (skill is not null)
            (row.skillQueueType, row.skill1, row.skill1Rate, row.attackCD_First) = (SkillQueueType.Skills, skill, 100, 0);
        for (int life = 0; life < 2; life++)
        {
            MoveHero(0);
            EnemyController enemy = Fight.Spawn(row.monster_ID, 4, Fight.Floor + 1);
            // Without the same object in both lives, the comparison would say nothing about
            // resetting.
            Assert.Same(first ??= enemy, enemy);
            lives.Add($"{row.monster_ID} {skill}: {Describe(enemy)}");
            if (skill is not null)
                Host.StepUntil(() => enemy._enemyStatus >= Enemy.EnemyStatus.SkillType1, seconds: 1, what: skill);
            // Lets the attack get 0.3 seconds under way, so that death interrupts it with its
            // effects already showing.
            Host.StepSeconds(0.3f);
            ClearField();
        }
        Assert.Equal(lives[0], lives[1]);
    }

    private void ClearField()
    {
        // The list is read again on each pass, because a death can add enemies, as with the
        // Splitter.
        while (Fight.Enemies is [var enemy, ..])
            Fight.Kill(enemy);
        Host.StepUntil(() => !Scene.FindAll<EnemyController>().Exists(enemy => enemy.IsRunning) && Fight.HostileBullets.Count == 0);
    }
}
