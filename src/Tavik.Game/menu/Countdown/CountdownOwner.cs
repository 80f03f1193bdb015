namespace Tavik.Game.Menu;

/// <summary>A component that refreshes its countdown once a second, while it is shown and has something to count.</summary>
public abstract class CountdownOwner : MenuComponent
{
    protected bool _timeSwitch;
    private float _timeController;

    public abstract void Refresh_TimeController();

    protected override void OnUpdate()
    {
        if (!_timeSwitch || (_timeController += Time.Delta) < 1)
            return;
        _timeController = 0;
        Refresh_TimeController();
    }

    /// <summary>Counts an event down on the widget at a path, and stops at the event's end.</summary>
    protected void CountDown(string widgetPath, long startTime, long endTime)
    {
        _timeSwitch = Now < endTime;
        if (_timeSwitch)
            Object.Get<EndTime_UI_Controller>(widgetPath).Set_EndTime(startTime, endTime, CountdownType.Event);
    }
}
