/*
 * Shows what the mode headers have in common: a subclass calls Show, which keeps the start and end
 * times in fields because Refresh_TimeController takes no arguments and reads them there.
 */
namespace Tavik.Game.Online;

/// <summary>The panel beside a leaderboard, with the player's place and the time left.</summary>
public abstract class RankingHeader : CountdownOwner
{
    protected const string Ground = "Ranking_Info_BG/";

    private long _startTime;
    private long _endTime;

    public override void Refresh_TimeController() => CountDown(Ground + "Icon_EndTime", _startTime, _endTime);

    protected void Show(Data_Ranking_Temp? own, long startTime, long endTime)
    {
        Object.Active = true;
        SceneObject badge = Object.Find(Ground + "Ranking_Index_BG");
        // Without an own row the badge is hidden; with one, rank 0 reads as place 1.
        badge.Active = own is not null;
        if (own is not null)
            badge.Get<Text>("Ranking_Index_Text").Value = (own.rank + 1).ToText();
        (_startTime, _endTime) = (startTime, endTime);
        Refresh_TimeController();
    }
}
