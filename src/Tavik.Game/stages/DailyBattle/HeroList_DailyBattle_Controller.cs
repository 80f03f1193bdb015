namespace Tavik.Game.Stages;

/// <summary>Picks the hero for the day's battles. It is the same choice as on the character page.</summary>
public sealed class HeroList_DailyBattle_Controller : HeroColumn
{
    protected override int Source => HeroCellSource.DailyPicker;

    public override void OnClickHeroHeadIcon()
    {
        base.OnClickHeroHeadIcon();
        // The buff of the day depends on the hero.
        Hub.DailyBattles.Events.Refresh_DailyBattleList();
    }
}
