/*
 * Checks how pickups are chosen, collected and reused in a stage. Apart from the table test of the
 * weighted choice, the tests drop an item near the hero, step time and read IsRunning, which turns
 * false once the pickup has been taken.
 */
namespace Tavik.Tests.Game.Stages;

public class PickupTests : StageTest
{
    private const string Medkit = "item70001";
    private const string Orb = "item70005";

    /// <summary>
    /// At luck 0.1 gold ends at roll 5600 instead of 6000; the 400 it gives up widen X to 3200
    /// rolls, 5601 to 8800, and start Y at 8801. A roll above the total weight of 10000 chooses
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5600, DataConst.CONST_ITEM_Gold)]
    [InlineData(0.1f, 5601, "X")]
    [InlineData(0.1f, 8800, "X")]
    [InlineData(0.1f, 8801, "Y")]
    [InlineData(0, 6000, DataConst.CONST_ITEM_Gold)]
    [InlineData(0, 10001, null)]
    public void LuckMovesWeightFromGoldToItems(float luck, int roll, string? item) =>
        Assert.Equal(item, Reward_InStage_Controller.Choose(
            [new() { itemID = DataConst.CONST_ITEM_Gold, dropWeight = 6000 },
                new() { itemID = "X", dropWeight = 3000 }, new() { itemID = "Y", dropWeight = 1000 }],
            roll, luck)?.itemID);

    [Fact]
    public void ACleverHeroLearnsMoreFromAnOrb()
    {
        Enter(TvRoom);
        Host.StepSeconds(2);
        Pick(SkillId.Clever);
        GridItemStageDropInfo orb = Drop(Orb, 10, StagePlay.Hero.Position + new Vector2(0.5f, 0.5f));
        Host.StepUntil(() => !orb.IsRunning, seconds: 1);
        Assert.Equal(13, Run.exp, 0.01f);
    }

    [Fact]
    public void AnOrbPaysOnceAndComesBackFromThePoolAsAPlainPickup()
    {
        StageController stage = Enter(TvRoom);
        Host.StepSeconds(2);
        GridItemStageDropInfo orb = Drop(Orb, 7, StagePlay.Hero.Position + new Vector2(0.5f, 0.5f));
        Host.StepUntil(() => !orb.IsRunning, seconds: 1);
        Assert.Equal(7, Run.exp);

        // The collected orb must be back in the pool by now, as the same object is expected to
        // serve the gold. What the orb's flight left on it, such as layer or velocity, must not
        // carry over.
        Assert.Same(orb, Drop(DataConst.CONST_ITEM_Gold, 25, StagePlay.Hero.Position + new Vector2(2, 1)));
        Host.StepSeconds(2);
        Assert.Equal((true, Layers.RewardIcon, Vector2.Zero), (orb.IsRunning, orb.Object.Layer, orb.Object.Get<Body>().Velocity));
        Assert.True(stage.Bounds.Contains(orb.Object.Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AMedkitRestsAndThenHealsOnce(float distance)
    {
        CharacterController hero = Host.OpenRun().characterController;
        Host.StepSeconds(2);
        // Hurts the hero first, so that the heal has room below the maximum.
        Host.Run(() => hero.UpdateHp(HpChange.Damage, 600));
        float hurt = hero._hpOwn;
        GridItemStageDropInfo medkit = Drop(Medkit, 1, StagePlay.Hero.Position + new Vector2(distance, 0));
        Host.StepSeconds(1.4f);
        Assert.Equal(hurt, hero._hpOwn);
        Host.StepSeconds(1);
        // The heal is 5% of the maximum plus 100, given once between 1.4 and 2.4 seconds after the
        // drop, both underfoot and 3 units away.
        Assert.Equal((hurt + hero._hpMax * 0.05f + 100, false), (hero._hpOwn, medkit.IsRunning));
    }

    [Fact]
    public void EverythingIsSweptUpAfterTheClear()
    {
        Enter(OneWaveRoom);
        Drop(DataConst.CONST_ITEM_Armor_1001, 1, StagePlay.Hero.Position + new Vector2(3, 1));
        Host.ClearStage();
        // Shows that a pickup still lies there right after the clear, without which the wait below
        // would pass at once.
        Assert.Contains(Scene.FindAll<GridItemStageDropInfo>(), pickup => pickup.IsRunning);
        Host.StepUntil(() => Scene.FindAll<GridItemStageDropInfo>().TrueForAll(pickup => !pickup.IsRunning), seconds: 4);
        Assert.False(Scene.Find("DropItem_Effect(Clone)").Active);
    }
}
