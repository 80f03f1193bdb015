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
