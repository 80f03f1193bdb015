/*
 * Measures play time from the gaps between reported events and keeps the play time at which
 * chapters and stages were first entered and cleared. The running total lives in the player
 * record, while the time of the last event and the list of marks live in the device record, so
 * both must be loaded first. Get_GameDurationTime writes each mark once through SetMarkOnce, and
 * works out the entry-to-clear spans from marks set earlier.
 */
namespace Tavik.Game.Online;

public static partial class Common_BI_Controller
{
    /// <summary>
    /// In seconds. A shorter gap leaves the last time where it is, so it is not lost but grows:
    /// events at 0, 1 and 2 s count nothing at 1 and 2 s at 2.
    /// </summary>
    private const int ShortestCountedGap = 2;
    /// <summary>
    /// A gap this long or longer counts for nothing, but still moves the last time: 299 s are added
    /// in full, 300 s not at all.
    /// </summary>
    private const int AwayAfterSeconds = 300;
    /// <summary>
    /// Stands in the stage field of a chapter's entry mark, so that the mark is found whichever
    /// stage asks for it.
    /// </summary>
    private const string WholeChapter = "StageHead";

    /// <summary>Adds the time since the last event to the play time, unless the player was away, and returns the total in seconds.</summary>
    public static long Update_GameDurationTime()
    {
        UserData_Basic basic = Player.userData_Basic;
        long now = CommonFunction.GetTimeStamp(true);
        long gap = now - Local.lastTime_BI_Submit;
        if (gap >= ShortestCountedGap)
            Local.lastTime_BI_Submit = now;
        if (gap is >= ShortestCountedGap and < AwayAfterSeconds)
        {
            basic.gameDurationTime += gap;
            Log.Trace($"更新游戏时长: {basic.gameDurationTime}");
        }
        return basic.gameDurationTime;
    }

    /// <summary>
    /// Drops the time since the last event instead of adding it, so that counting starts afresh
    /// from now.
    /// </summary>
    public static void Reset_LastTime_BI_Submit() => Local.lastTime_BI_Submit = CommonFunction.GetTimeStamp(true);

    /// <summary>Sets a <see cref="FirstTimeMark"/> and returns it. Only the chapter's mark is returned again later; the others then read 0.</summary>
    public static long Get_GameDurationTime(int _p_chapterID, string _p_stageID, int _p_type, long _p_gameDurationTime)
    {
        switch (_p_type)
        {
            // SetMarkOnce has just made sure that the mark exists, so the lookup cannot give null.
            case FirstTimeMark.ChapterEntered:
                SetMarkOnce(_p_chapterID, WholeChapter, _p_type, _p_gameDurationTime);
                return FindMark(_p_chapterID, WholeChapter, _p_type)!.gdurationTime;
            case FirstTimeMark.StageEntered or FirstTimeMark.StageCleared:
                return SetMarkOnce(_p_chapterID, _p_stageID, _p_type, _p_gameDurationTime);
            // Needs the entry and StageCleared marks to be set already. A span of 0 means that one
            // is missing or no time passed, and leaves no mark, so a later call can still set it.
            case FirstTimeMark.ChapterEntryToClear or FirstTimeMark.StageEntryToClear:
                long span = _p_type == FirstTimeMark.ChapterEntryToClear
                    ? Get_gdurationTime_Type3(_p_chapterID, _p_stageID)
                    : Get_gdurationTime_Type4(_p_chapterID, _p_stageID);
                return span == 0 ? 0 : SetMarkOnce(_p_chapterID, _p_stageID, _p_type, span);
            default:
                return 0;
        }
    }

    public static long Get_gdurationTime_Type3(int _p_chapterID, string _p_stageID) =>
        TimeToClear(FindMark(_p_chapterID, WholeChapter, FirstTimeMark.ChapterEntered), _p_chapterID, _p_stageID);

    public static long Get_gdurationTime_Type4(int _p_chapterID, string _p_stageID) =>
        TimeToClear(FindMark(_p_chapterID, _p_stageID, FirstTimeMark.StageEntered), _p_chapterID, _p_stageID);

    /// <summary>
    /// Entry at 100 and clear at 340 give 240. A missing mark and one that holds 0 both count as
    /// not set.
    /// </summary>
    private static long TimeToClear(Data_GameDurationTime_Stage_Temp? entry, int chapter, string stage) =>
        entry is { gdurationTime: not 0 } && FindMark(chapter, stage, FirstTimeMark.StageCleared) is { gdurationTime: not 0 } clear
            ? clear.gdurationTime - entry.gdurationTime
            : 0;

    private static Data_GameDurationTime_Stage_Temp? FindMark(int chapter, string stage, int type) =>
        Local.gameDurationTime_Stage.Find(mark => mark.chapterID == chapter && mark.stageID == stage && mark.type == type);

    /// <summary>
    /// Returns the value only on the call that sets it: 120 returns 120, and a later 500 returns 0
    /// and leaves 120 in place. A value of 0 leaves the mark open.
    /// </summary>
    private static long SetMarkOnce(int chapter, string stage, int type, long value)
    {
        if (FindMark(chapter, stage, type) is not { } mark)
            Local.gameDurationTime_Stage.Add(mark = new() { chapterID = chapter, stageID = stage, type = type });
        return mark.gdurationTime == 0 ? mark.gdurationTime = value : 0;
    }
}
