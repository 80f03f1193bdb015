namespace Tavik.Workbench.Play;

/// <summary>Plays layouts one by one with a hero who cannot fall, to show that each can be cleared and left by its door.</summary>
internal sealed class RoomTour(GameHost host, Atlas atlas, Random random)
{
    private const float Health = 1e7f;

    /// <summary>About three times what a new hero has, against the first room's enemies.</summary>
    private const float Attack = 400;

    public StageOutcome Visit(string stageID)
    {
        PlayerGameData.Instance.userData_Stage.unFinishedStageStatus = false;
        CharacterController hero = host.OpenLayout(stageID).characterController;
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        run.attributeCurrent.hpMax = run.attributeCurrent.hpOwn = hero._hpMax = hero._hpOwn = Health;
        run.attributeCurrent.atk = PlayerGameDataLocal.Instance.attributeBasic.atk = Attack * run.stageSequence[run.stageIndex].stageRatioHp;
        return new StagePilot(host, atlas, random).Play();
    }
}
