namespace Tavik.Tests.Game.Stages;

/// <summary>Base of the tests that play stages: a prepared game, and the rooms of the first chapter by what is in them.</summary>
public abstract class StageTest() : HostedTest(new GameHost().Prepare())
{
    protected const int TvRoom = 0;
    protected const int OneWaveRoom = 1;
    protected const int TwoWaveRoom = 3;
    protected const int SecondTvRoom = 5;
    protected const int DoctorRoom = 11;
    protected const int LastRoom = 20;

    protected static Data_ItemConfig_Temp Item(string id, int count) => Reward_InStage_Controller.Get_DataItemConfigTemp_From_ItemID(id, count);

    /// <summary>An unlocked skill of the run's pool, with only what the draws read.</summary>
    protected static Data_SkillPlayerInfo_Temp Skill(string id, int priority, float weight, int picks) =>
        new() { skill_ID = id, skillPriorityLevel = priority, skillWeight = weight, skillTimes = picks, skillUnlock = 1 };

    /// <summary>Draws often enough that each share lies within two points of its odds, unless the odds are wrong.</summary>
    protected static void AssertOdds(Dictionary<string, double> expected, Func<string> draw)
    {
        const int Draws = 4000;
        Dictionary<string, int> counts = Enumerable.Range(0, Draws).Select(_ => draw()).CountBy(id => id).ToDictionary();
        Assert.Equal(expected.Keys.Order(), counts.Keys.Order());
        Assert.All(expected, odds => Assert.Equal(odds.Value, (double)counts[odds.Key] / Draws, 0.02));
    }

    protected StageController Enter(int position) => Host.BuildRun(position: position).WithHarmlessHero().EnterStage();

    /// <summary>Kills the game and enters the stage again from what was saved.</summary>
    protected StageController Resume()
    {
        Host.Kill();
        return Host.Prepare().EnterStage();
    }

    protected void Pick(string skillID) =>
        Host.Run(() => CharacterSkillController.UpdateSkillStatus(StagePlay.Hero, RunSkills.Row(skillID)!.ToPick()));

    protected GridItemStageDropInfo Drop(string id, int count, Vector2 at)
    {
        Data_ItemConfig_Temp item = Item(id, count);
        Host.Run(() => Reward_InStage_Controller.Instantiate_RewardItemIcon(item, Reward_InStage_Controller.StageScene, at, 0,
            StageController.Find()._rewardsBasicOB, push: false));
        return Scene.FindAll<GridItemStageDropInfo>().Single(pickup => pickup._dataItemConfigTemp == item);
    }
}
