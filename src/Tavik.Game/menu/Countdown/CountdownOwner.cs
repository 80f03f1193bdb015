namespace Tavik.Game.Menu;

/// <summary>A ticking component that counts events down.</summary>
public abstract class CountdownOwner : TickingComponent
{
    /// <summary>
    /// Counts an event down on the widget at a path, and stops at the event's end. An event that is over shows no clock, rather
    /// than its last second or no words at all.
    /// </summary>
    protected void CountDown(string widgetPath, long startTime, long endTime)
    {
        _timeSwitch = Object.Find(widgetPath).Active = Now < endTime;
        if (_timeSwitch)
            Object.Get<EndTime_UI_Controller>(widgetPath).Set_EndTime(startTime, endTime, CountdownType.Event);
    }
}
