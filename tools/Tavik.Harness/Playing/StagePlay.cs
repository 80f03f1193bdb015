namespace Tavik.Harness;

/// <summary>Brings a prepared host into the real stage scene, and gets through a stage without playing it.</summary>
public static class StagePlay
{
    public static SceneObject Hero => StageController._ob_characterTavik;

    /// <summary>Builds a run, its stages in table order, and puts it at a position. The records may be edited before it is entered.</summary>
    public static GameHost BuildRun(this GameHost host, int chapter = 1, int position = 0, int chapterType = ChapterType.Main, int group = 0)
    {
        host.Run(() =>
        {
            if (new StageSequenceController().CreateStageSequence(0, group, chapter, chapterType, ReturnPage.Main, true, "") == "")
                throw new HostException($"The chapter {chapter.ToText()} cannot be built.");
            Run.stageIndex = position;
            // The opening roulette would stop the clock under whoever did not ask for it.
            Run.firstSkillStatus = false;
            PlayerGameData.Instance.userData_Stage.selectedChapterID_CurrentBattle = chapter;
        });
        return host;
    }

    /// <summary>Wins every fight, takes the first skill on offer and goes through each door.</summary>
    public static void PlayUntil(this GameHost host, Func<bool> isDone) => host.StepUntil(() =>
    {
        if (isDone())
            return true;
        if (Scene.IsLoading || !StageController.Find()._stageIsReady)
            return false;
        host.KillEnemies();
        if (!host.TryClick(HudPlay.ReelPath(1)) && Scene.Find<SceneDoor>().Object.Get<Collider>() is { Enabled: true } door)
            StagePlay.Hero.Position = door.Bounds.Center;
        return false;
    }, seconds: 600);

    /// <summary>Loads the stage at which the run stands.</summary>
    public static StageController EnterStage(this GameHost host)
    {
        host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        StageController stage = StageController.Find();
        return stage._stageIsReady ? stage : throw new HostException(string.Join('\n', host.Log.Lines.TakeLast(3)));
    }

    public static StageController OpenRun(this GameHost host, int chapter = 1, int position = 0) =>
        host.BuildRun(chapter, position).EnterStage();

    /// <summary>Opens a packaged layout: in its own run if it is the tutorial's or a main chapter's, else within a run of the first chapter.</summary>
    public static StageController OpenLayout(this GameHost host, string stageID)
    {
        Data_GameConfig tables = Data_GameConfig.Instance;
        Data_Chapter_Config row = tables.data_Chapter_Config_List.First(each => each.stageLibrary.Exists(stage => stage.stage_ID == stageID));
        if (row.chapterID == 0)
            host.BuildRun(0, chapterType: ChapterType.Tutorial);
        else
            host.BuildRun(tables.data_StageGeneral_Config_List.Exists(main => main.chapterID == row.chapterID) ? row.chapterID : 1);

        Run.stageIndex = Run.stageSequence.FindIndex(entry => entry.stageID == stageID) is >= 0 and var position ? position : 1;
        Data_StageSequence_Temp entry = Run.stageSequence[Run.stageIndex];
        entry.stageID = stageID;
        entry.stageFilePath = row.stageConfigPath;
        entry.stageFileName = row.stageConfigFileName[row.stageLibrary.FindIndex(stage => stage.stage_ID == stageID)].stage_ID;
        return host.EnterStage();
    }

    /// <summary>Gives the hero, before the stage is entered, health that no test outlasts and next to no attack.</summary>
    public static GameHost WithHarmlessHero(this GameHost host)
    {
        Run.attributeCurrent.hpMax = Run.attributeCurrent.hpOwn = 1e6f;
        Run.attributeCurrent.atk = Run.attributeCurrent.weaponBaseDamageRatio = 0;
        return host;
    }

    public static void KillEnemies(this GameHost host) =>
        host.Run(() => Run.enemies.ToList().ForEach(enemy => enemy.Get<EnemyController>().EnemyDeadController(0)));

    /// <summary>Kills each wave as it comes, until the stage is over and its rewards are saved.</summary>
    public static void ClearStage(this GameHost host)
    {
        StageController stage = StageController.Find();
        host.StepUntil(() =>
        {
            host.KillEnemies();
            return stage._stageIsOver;
        }, seconds: 60, "the stage is over");
        host.Step();
    }

    /// <summary>Sets the hero down in the middle of an object's collider and lets the contact happen.</summary>
    public static void Touch(this GameHost host, SceneObject target)
    {
        Hero.Position = target.Get<Collider>().Bounds.Center;
        host.Step(3);
    }

    /// <summary>Clears the stage and waits until its door is open, taking the first skill of each roulette on the way.</summary>
    public static SceneObject OpenDoor(this GameHost host)
    {
        host.ClearStage();
        SceneObject door = Scene.Find<SceneDoor>().Object;
        host.StepUntil(() => !host.TryClick(HudPlay.ReelPath(1)) && door.Get<Collider>().Enabled, what: "the door is open");
        return door;
    }

    /// <summary>Waits for the door to open and steps into it.</summary>
    public static void EnterDoor(this GameHost host)
    {
        SceneObject door = Scene.Find<SceneDoor>().Object;
        host.StepUntil(() => door.Get<Collider>().Enabled, what: "the door is open");
        host.Touch(door);
    }

    /// <summary>Goes through the door and waits for the stage behind it.</summary>
    public static StageController LeaveStage(this GameHost host)
    {
        StageController left = StageController.Find();
        host.EnterDoor();
        host.StepUntil(() => !left.Object.IsAlive(), what: "the next scene has come");
        host.Step();
        return StageController.Find();
    }
}
