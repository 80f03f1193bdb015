/*
 * Plays the change of place in timed steps. StartClimb works out both scroll positions and puts
 * the own row on its old place, then the Climb routine lifts it, slides the list, sets it down and
 * counts its number to the new place. The whole takes 2.25 seconds plus a slide of at most 1.
 * Scrolling does not move the own row until Rest ends the climb, and StopClimb can cut it short.
 */
namespace Tavik.Game.Online;

// After a run the own row is lifted off its old place, the list slides under it, and it is set down on the new one.
public sealed partial class Ranking_Controller
{
    private const float BeatSeconds = 0.5f;
    private const float LiftedScale = 1.1f;
    private const float SlideSecondsPerPlace = 0.5f;
    private const float LongestSlide = 1;
    private const int ShortClimb = 2;

    private float _pos_Old;
    private float _pos_New;
    private float _scoralMoveDelayTime;

    private void StartClimb(Data_Ranking_Temp old, Data_Ranking_Temp own)
    {
        int places = Math.Abs(old.rank - own.rank);
        (int plan, int frontOfNew, int frontOfOld) = places <= ShortClimb ? (1, 2, 2) : own.rank < old.rank ? (2, 2, 4) : (3, 3, 1);
        Log.Trace("【排行榜】：播放排名变化动画：Yes");
        Log.Trace("【排行榜】：方案-" + plan.ToText());
        _self.Show_Rankings_Item_Info(old, _rankingType);
        _pos_Old = Set_Ranking_Item_CurrentUser_Position(old, frontOfOld);
        _pos_New = Set_Ranking_Item_CurrentUser_Position(own, frontOfNew);
        _scoralMoveDelayTime = MathF.Min(places * SlideSecondsPerPlace, LongestSlide);
        // The list is scrolled first, because the own row is then placed by where its old list row
        // lies.
        _scroll.Position = _pos_Old;
        Set_Ranking_Item_Self_Position_Old();
        StartRoutine(Climb(old, own));
    }

    private IEnumerator<Wait> Climb(Data_Ranking_Temp old, Data_Ranking_Temp own)
    {
        SceneObject row = _self.Object;
        yield return Wait.Seconds(BeatSeconds);
        row.TweenScale(LiftedScale, BeatSeconds);
        yield return Wait.Seconds(BeatSeconds);
        row.TweenValue(_pos_Old, _pos_New, _scoralMoveDelayTime, position => _scroll.Position = position);
        yield return Wait.Seconds(_scoralMoveDelayTime);
        yield return Wait.Frame;
        // The target is read only now, as it depends on where the slide left the list.
        row.TweenPosition(Get_Ranking_Item_Self_Position_New(), BeatSeconds);
        yield return Wait.Seconds(BeatSeconds);
        row.TweenValue(old.rank + 1, own.rank + 1, BeatSeconds, place => _self.ShowPlace((int)MathF.Round(place)));
        yield return Wait.Seconds(BeatSeconds);
        _self.Show_Rankings_Item_Info(own, _rankingType);
        SoundManager_Controller.instance.AudioFinished();
        row.TweenScale(1, BeatSeconds / 2);
        yield return Wait.Seconds(BeatSeconds / 2);
        // The list takes the new rows before Rest, which pins the own row to the item found by
        // this refill.
        FillList(_rankings_Data_local_List_New, isPlay: false);
        Rest(own);
    }

    private void StopClimb()
    {
        // Keeps OnChanged_Ranking_ScrollRect from moving the own row until Rest allows it again.
        _isCanSrollRect = false;
        StopRoutines();
        _self.Object.KillTweens();
        // A climb cut short may leave the row enlarged.
        _self.Object.LocalScale = Vector2.One;
    }
}
