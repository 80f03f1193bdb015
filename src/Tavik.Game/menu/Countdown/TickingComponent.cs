namespace Tavik.Game.Menu;

/// <summary>A page or cell with a countdown, which is refreshed once a second while it is switched on and in view.</summary>
public abstract class TickingComponent : MenuComponent
{
    private float _timeController;

    protected bool _timeSwitch { get; set; }

    public abstract void Refresh_TimeController();

    protected override void OnUpdate()
    {
        if (!_timeSwitch || (_timeController += Time.Delta) < 1)
            return;
        _timeController = 0;
        Refresh_TimeController();
    }
}
