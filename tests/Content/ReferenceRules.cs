/*
 * Follows the IDs and asset names in the tables and fails when one leads nowhere. The facts go
 * through skills, monsters, layouts, developer tools and game modes, and share helpers that call
 * Row, Skill or Drop for IDs and Exists for assets. CheckLayout serves both the game's layouts and
 * the sample chapters, and Mode both the chapters and the online modes. The where argument carries
 * the owner of a name into the message.
 */
using static Tavik.Game.Data.DataConst;

namespace Tavik.Tests.Content;

/// <summary>What one table names in another, and in the catalogue.</summary>
public sealed class ReferenceRules : ContentCheck
{
    [Fact]
    public void SkillsAndWeaponsNameWhatExists()
    {
        Unique(Tables.data_SkillPlayer_Config_List.Select(skill => skill.skill_ID), "skills");
        // The first entry is read without a check, so a hero with an empty skill list throws here
        // instead of failing with its ID.
        foreach (Data_Hero_Config hero in Tables.data_Hero_Config_List)
            Require(hero.heroSkill1[0].skill_ID != "", $"{hero.heroid}: its skill is unknown");
        foreach (Data_Item_Config item in Tables.data_Item_Config_List)
        {
            Skills(item.itemID, item.skill_ID1, item.skill_ID2, item.skill_ID3);
            // The attack row is found by weaponType and not by the item's ID, so several weapons
            // can share one row. Other items need none.
            if (item.itemType == ItemType.Weapon)
                Row(Tables.data_WeaponAttack_Config_List, weapon => weapon.weaponID, item.weaponType, item.itemID);
        }
        foreach (Data_SkillGroupPlayer_Config group in Tables.data_SkillGroupPlayer_Config_List)
            group.skillPlayerInfo.ForEach(entry => Offered(entry, group.skillGroupID));
        Skills("the TV", Tables.data_StageTVSkillConfig_List.Select(row => row.skillID));
        foreach (Data_WeaponAttack_Config weapon in Tables.data_WeaponAttack_Config_List)
        {
            Exists<Template>(CONST_PATH_Prefabs_BULLET_PLAYER + weapon.weaponBulletPrefab, $"weapon {weapon.weaponID}");
            Exists<SoundClip>(CONST_PATH_Sound_Character + weapon.attackSound, $"weapon {weapon.weaponID}");
        }
    }

    [Fact]
    public void MonstersAndTheirSkillsNameWhatExists()
    {
        Unique(Tables.data_Monster_Config_List.Select(monster => monster.monster_ID), "monsters");
        Unique(Tables.data_SkillEnemy_Config_List.Select(skill => skill.skill_ID), "enemy skills");
        Tables.data_Monster_Config_List.ForEach(CheckMonster);
        // Each queue is checked here once, so CheckMonster only has to make sure that the group
        // itself exists.
        foreach (Data_SkillEnemyGroup_Config group in Tables.data_SkillEnemyGroup_Config_list)
            Array.ForEach(group.skillGroupQueue.Split('#'), id => EnemySkill(id, group.skillGroupID));
        foreach (Data_SkillEnemy_Config skill in Tables.data_SkillEnemy_Config_List)
        {
            // Folder and name are separate arguments because a name can be empty: EnemyRules, for
            // one, leaves out skills without a bulletPrefab. In a joined path that could not be
            // seen.
            Exists<SoundClip>(CONST_PATH_Sound_Enemy, skill.bulletSound, skill.skill_ID);
            Exists<Template>(CONST_PATH_Prefabs_BulletToWall, skill.bulletDestroyPrefab, skill.skill_ID);
            Exists<Template>(CONST_PATH_Prefabs_BULLET_ENEMY, skill.bulletPrefab, skill.skill_ID);
            // The meaning of subSkillID depends on the skill: Summon names a monster there, and
            // other skills name a further enemy skill if isSubSkill is set. Summon must be tested
            // first, or its monster ID would be searched for among the skills. In all other cases
            // the column is not read.
            if (skill.skillType == EnemySkillType.Summon)
                Monster(skill.subSkillID, skill.skill_ID);
            else if (skill.isSubSkill)
                EnemySkill(skill.subSkillID, skill.skill_ID);
        }
    }

    [Fact]
    public void ChaptersAndLayoutsNameWhatExists()
    {
        foreach (Data_Chapter_Config chapter in Tables.data_Chapter_Config_List)
        {
            string where = $"chapter {chapter.chapterID}";
            // A chapter names its stages by file, so the path is put together from the table
            // folder, the chapter's own folder and the stage ID.
            chapter.stageConfigFileName.ForEach(file => Exists<TextResource>($"{JsonManager.TableFolder}{chapter.stageConfigPath}/{file.stage_ID}", where));
        }
        foreach (var (path, layout) in Layouts)
            CheckLayout(path, layout);
    }

    [Fact]
    public void TheDeveloperToolsNameWhatExists()
    {
        foreach (Data_Editor_Stage_Modle1_Config backdrop in Tables.data_Editor_Stage_Modle1_Config_List)
        {
            // The path and the name are joined without a separator, so the path in the table must
            // bring its own final slash.
            Exists<Template>(backdrop.path + backdrop.prefab, backdrop.bgName);
            Exists<Template>(backdrop.path + backdrop.prefab_TileMap, backdrop.bgName);
        }
        foreach (Data_Editor_Stage_Modle3_Config group in Tables.data_Editor_Stage_Modle3_Config_List)
            group.prefabInfo.ForEach(piece => Exists<Template>(group.path + piece.prefabName, group.groupName));
        foreach (Data_Editor_Stage_Modle4_Config group in Tables.data_Editor_Stage_Modle4_Config_List)
        {
            group.prefabInfo.ForEach(monster => Exists<Template>(group.path + monster.prefabName, group.groupName));
            group.prefabInfo.ForEach(monster => Monster(monster.monsterID, group.groupName));
        }
        foreach (Data_Chapter_Config sample in PlayerGameDataLocal.Instance.DIYchapter_List)
        {
            // This call puts the sample into data_StageBuild_Config_Single, which holds one layout
            // at a time. CheckLayout must therefore run before the next sample is loaded.
            JsonManager.GET_JSONDATA_Data_StageConfig_Single_For_DIYChapter(sample.stageConfigPath);
            CheckLayout(sample.stageConfigPath, Tables.data_StageBuild_Config_Single);
        }
        foreach (DailyTest battle in DailyTest.All)
        {
            foreach (int level in DailyTest.Difficulties)
            {
                // The key is a tuple, so a single row must match group, chapter and difficulty
                // together. The chapter is asked for per level, since ChapterAt can give another
                // one for each difficulty.
                Row(Tables.data_StageConfigDailyBattle_Config_List!, row => (row.chapterGroupID, row.chapterID, row.difficulty),
                    (battle.Group, battle.ChapterAt(level), level), battle.ButtonAt(level));
            }
        }
    }

    [Fact]
    public void ModesNameWhatExists()
    {
        foreach (Data_StageGeneral_Config row in Tables.data_StageGeneral_Config_List)
        {
            Mode($"chapter {row.chapterID}", row.chapterID, row.skillGroupID, row.skillRandomBoxType, row.stageDifficultyRatioTypeID);
            // The new skills are kept as one text, which Get_SkillList splits into IDs. The online
            // modes below hold theirs as a list already.
            Skills($"chapter {row.chapterID}", JsonManager.Get_SkillList(row.unlockNewSkill));
            Exists<Sprite>(CONST_PATH_Icon_Stage + row.chapterIcon, $"chapter {row.chapterID}");
        }
    }

    [Fact]
    public void OnlineModesNameWhatExists()
    {
        // The exclamation mark only quiets the compiler. If the table was not loaded, the loop
        // throws, so the fact cannot pass without having checked anything.
        foreach (Data_StageConfigEndless_Config row in Tables.data_StageConfigEndless_Config_List!)
        {
            Mode("the tower", row.chapterID, row.skillGroupID, row.skillRandomBoxType, row.stageDifficultyRatioTypeID);
            Skills("the tower", row.initializeSkills);
        }
        foreach (Data_StageConfigDailyBattle_Config row in Tables.data_StageConfigDailyBattle_Config_List!)
        {
            string where = $"daily battle {row.chapterGroupID}";
            Mode(where, row.chapterID, row.skillGroupID, row.skillRandomBoxType, row.stageDifficultyRatioTypeID);
            Skills(where, row.initializeSkills);
        }
    }

    /// <summary>
    /// The params sequence takes single IDs as well as a whole list. Empty IDs are unused slots and
    /// are skipped.
    /// </summary>
    private void Skills(string where, params IEnumerable<string> ids)
    {
        foreach (string id in ids.Where(id => id != ""))
            Skill(id, where);
    }

    private void Offered(Data_SkillPlayerInfo_Temp entry, string group)
    {
        Skill(entry.skill_ID, group);
        // With skillManyIcon and a skillTimes of 3, the icons ending in _1, _2 and _3 must exist;
        // without it only _1 is needed. Names and descriptions must reach as far as the icons, but
        // may go further.
        for (int icon = 1; icon <= (entry.skillManyIcon ? entry.skillTimes : 1); icon++)
        {
            Exists<Sprite>($"{CONST_PATH_SKILLICON}{entry.skillIcon}_{icon}", entry.skill_ID);
            Require(icon <= entry.skillName.Count && icon <= entry.skillDes.Count, $"{entry.skill_ID} has no texts for level {icon}");
        }
    }

    private void EnemySkill(string id, string where) => Row(Tables.data_SkillEnemy_Config_List, skill => skill.skill_ID, id, where);

    private void Monster(string id, string where) => Row(Tables.data_Monster_Config_List, monster => monster.monster_ID, id, where);

    private void CheckMonster(Data_Monster_Config row)
    {
        string where = row.monster_ID;
        // Every drop slot must be listed by hand, so a new dropID column stays unchecked until it
        // is added here.
        string[] drops =
        [
            row.dropID1, row.dropID2, row.dropID3, row.dropID4, row.dropID5, row.dropID6,
            row.dropID7, row.dropID8, row.dropID9, row.dropID10, row.dropID11,
        ];
        foreach (string id in drops.Where(id => id != ""))
            Drop(id, where);
        foreach (string id in new[] { row.skill1, row.skill2, row.skill3, row.skill4, row.skill5 }.Where(id => id != ""))
        {
            // The queue type decides what the five slots hold: group IDs with Groups, otherwise
            // skill IDs. Looking in the wrong table would report valid rows as broken.
            if (row.skillQueueType == SkillQueueType.Groups)
                Row(Tables.data_SkillEnemyGroup_Config_list, group => group.skillGroupID, id, where);
            else
                EnemySkill(id, where);
        }
        // NpcTv is the border between enemies and NPCs, as in EnemyRules, and the two kinds keep
        // their prefabs in different folders. A tail is looked for among the enemies in either
        // case.
        Exists<Template>((row.monsterType >= MonsterType.NpcTv ? CONST_PATH_Prefabs_NPC : CONST_PATH_Prefabs_ENEMY) + row.prefab, where);
        Exists<Template>(CONST_PATH_Prefabs_ENEMY, row.tailPrefab, where);
        // The parameter is a monster ID only for Split. For other actions it is left alone, as it
        // need not name a monster.
        if (row.deadAfterToDoType == DeathAction.Split)
            Monster(row.deadAfterToDoParam1, where);
    }

    private void CheckLayout(string path, Data_Stage_Config layout)
    {
        Exists<Template>(CONST_PATH_Prefabs_BackGruond + layout.stageBG, path);
        Exists<Template>(CONST_PATH_Prefabs_BackGruond + layout.stageTileMMap, path);
        foreach (Data_StageBuild_Temp piece in layout.stageBuilding)
        {
            // Scenery lies under the background folder, and all other building types under the
            // general prefab root.
            string root = piece.prefabType == BuildingType.Scenery ? CONST_PATH_Prefabs_BackGruond : CONST_PATH_Prefabs;
            Exists<Template>($"{root}{piece.prefabFolder}/{piece.stageBuildPrefab}", path);
        }
        // Waves, reserve and the HP list are joined, so a monster that is not in any wave is
        // checked too. The entries have the type of monster rows, but only their monster_ID is
        // used, to find the row in the monster table.
        List<Data_Monster_Config> placed =
            [.. layout.monsterGroup_List.SelectMany(wave => wave.monsterList), .. layout.monsterGroupBackup_List, .. layout.monsterGroup_HP_List];
        placed.ForEach(placement => Monster(placement.monster_ID, path));
    }

    private void Mode(string where, int chapter, string skillGroup, string boxSchemes, int difficulty)
    {
        Row(Tables.data_Chapter_Config_List, row => row.chapterID, chapter, where);
        Row(Tables.data_SkillGroupPlayer_Config_List, row => row.skillGroupID, skillGroup, where);
        Row(Tables.data_StageDifficultyRatio_Config_List, row => row.typeID, difficulty, where);
        // The schemes are numbers in one text: "301#302" needs rows for box types 301 and 302.
        // Finding one row per scheme is enough here, because GrowthRules checks that its levels
        // are complete.
        foreach (int scheme in JsonManager.Get_IntValue(boxSchemes, '#'))
            Row(Tables.data_StageRandomBoxExp_Config_List, row => row.boxType, scheme, where);
    }
}
