namespace Tavik.Workbench.Play;

/// <summary>Plays layouts on their own with a hero who cannot fall, to show that each can be cleared and left by its door.</summary>
internal sealed class RoomTour
{
    private const float Health = 1e7f;

    /// <summary>About three times what a new hero has, against the first room's enemies.</summary>
    private const float Attack = 400;

    private readonly Atlas _atlas = new();

    /// <exception cref="HostException">The stage cannot be left.</exception>
    public StageOutcome Visit(GameHost host, string stageID, int seed)
    {
        CharacterController hero = host.Prepare().OpenLayout(stageID).characterController;
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        run.attributeCurrent.hpMax = run.attributeCurrent.hpOwn = hero._hpMax = hero._hpOwn = Health;
        run.attributeCurrent.atk = PlayerGameDataLocal.Instance.attributeBasic.atk = Attack * run.stageSequence[run.stageIndex].stageRatioHp;
        StageOutcome outcome = new StagePilot(host, _atlas, new Random(seed)).Play();
        return outcome.IsLeftByDoor ? outcome : throw new HostException($"The stage {stageID} ended without its door.");
    }
}
