namespace Tavik.Engine.Widgets;

/// <summary>An on/off control that shows a mark while it is on.</summary>
public sealed class Toggle : Control
{
    /// <summary>Called whenever the state changes, by click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => Mark?.Active = IsOn;

    protected override void OnClick() => IsOn = !IsOn;
}
