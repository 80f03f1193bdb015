namespace Tavik.Game.LiveOps;

/// <summary>A screen that pays a watched video in two steps: it credits and saves the reward, then presents it.</summary>
public interface IVideoGrant
{
    void FinishShopping_SaveReward();

    void FinishShopping_ShowReward();
}
