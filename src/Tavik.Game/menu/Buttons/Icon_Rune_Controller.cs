/*
 * Opens the rune button once the player level reaches Rules.unLockRune, saves that and starts the
 * guide, then draws the lock state and a badge of 1 or none.
 */
namespace Tavik.Game.Menu;

/// <summary>The rune button: it opens at a player level, and shows when the next upgrade can be paid.</summary>
public sealed class Icon_Rune_Controller : LockableButton
{
    protected override string LockName => "Lock_Rune";
    protected override bool IsUnlocked => Player.userData_Basic.unlockRune;

    public void Show_RuneButton_UpgradeCount()
    {
        if (!IsUnlocked && Player.userData_Basic.playLevel >= Rules.unLockRune)
        {
            Player.userData_Basic.unlockRune = true;
            JsonManager.SAVE_PLAYERGAMEDATA();
            Hub.Guide.Show_Guide_Rune(0);
        }
        ShowLockState();
        Object.ShowBadge(CanUpgrade() ? 1 : 0);
    }

    /// <summary>
    /// Rows are numbered from 1, so after 4 upgrades the row with times 5 is next. A finished
    /// table, a missing row or an empty runeID offers nothing.
    /// </summary>
    private static bool CanUpgrade()
    {
        int done = Player.userData_Rune.runeTimes;
        return done < Tables.data_RuneUpgrade_Config_List.Count
            && Tables.data_RuneUpgrade_Config_List.Find(row => row.times == done + 1) is { runeID.Length: > 0 } next
            && Player.userData_Basic.playLevel >= next.needPlayerLevel && Player.userData_Currency.goldOwnCount >= next.costGold;
    }
}
