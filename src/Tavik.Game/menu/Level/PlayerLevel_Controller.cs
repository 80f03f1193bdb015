namespace Tavik.Game.Menu;

/// <summary>The player's level as a number and a bar.</summary>
public sealed class PlayerLevel_Controller : MenuComponent
{
    /// <summary>In place of an experience, for a full bar.</summary>
    public const float Full = -1;

    public void Set_LevelInfo(int level, float exp)
    {
        if (LevelRow(level) is not { level: not 0 } row)
            return;
        bool isFull = exp == Full || Player.userData_Basic.playLevel >= Rules.playerLevelMax;
        Object.Get<Text>("PlayerLevelBackground3/PlayerLevelValue").Value = level.ToText();
        Object.TryFind("PlayerLevelBackground2")?.Get<Image>().Fill = isFull ? 1 : exp / row.exp;
    }

    public void ShowSavedLevel() => Set_LevelInfo(Player.userData_Basic.playLevel, Player.userData_Basic.exp);
}
