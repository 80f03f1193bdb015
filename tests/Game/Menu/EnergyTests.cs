/*
 * Checks that energy returns for time spent with the game closed, and that the pass raises the
 * ceiling it fills to. The first test saves a shortage, opens the menu to start the recovery
 * clock, then kills and reopens the game a number of periods later.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class EnergyTests : MenuTest
{
    private static int Max => (int)CurrencyInfoShow_Energe_Controller.Get_EnergMaxValue();
    private static float Period => Data_GameConfig.Instance.data_Game_Config_List[0].energeRecoveryTime * 60;

    [Theory]
    [InlineData(3, 2.5f, 1)]
    [InlineData(1, 10, 0)]
    [InlineData(-7, 10, -7)]
    public void EnergyComesBackWhileTheGameIsClosed(int missing, float periodsAway, int stillMissing)
    {
        Owned.energyOwnCount = Max - missing;
        Host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        Host.OpenMenu();
        long periodStart = Owned.energyTimeUTC;

        Reload(away: TimeSpan.FromSeconds(periodsAway * Period));
        Host.OpenMenu();

        Assert.Equal($"{Max - stillMissing}/{Max}", TextAt("Currency_Energe/Text_Value"));
        Assert.Equal(stillMissing > 0, Scene.Find("Currency_Energe/Text_Timer").Active);
        // With 3 missing and 2.5 periods away, two whole periods pay out and the start moves on by
        // those two, so the half period still counts. At or above the maximum it is 0.
        Assert.Equal(stillMissing > 0 ? periodStart + (long)((missing - stillMissing) * Period) : 0, Owned.energyTimeUTC);
    }

    [Fact]
    public void ThePassRaisesTheMaximumThatEnergyFillsUpTo()
    {
        int plain = Owned.energyOwnCount = Max;
        (Player.userData_Task.battlePass_BuyStatus, Owned.energyTimeUTC) = (1, Now - 86400);

        Host.OpenMenu();

        Assert.Equal(plain + 10, Owned.energyOwnCount);
    }
}
