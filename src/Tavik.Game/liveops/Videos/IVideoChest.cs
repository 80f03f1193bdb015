namespace Tavik.Game.LiveOps;

/// <summary>A shop chest, whose wait for the next free opening a second video shortens.</summary>
public interface IVideoChest : IVideoCell
{
    void FinishShopping_SaveReward_SpeedUp();

    void FinishShopping_ShowReward_SpeedUp();
}
