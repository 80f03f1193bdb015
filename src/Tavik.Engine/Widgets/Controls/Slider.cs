/*
 * Turns the pointer's place along the widget into a number, on a press and on each drag step while
 * held. OnLateUpdate then sets the fill and handle from that number.
 */
namespace Tavik.Engine.Widgets;

/// <summary>Picks a number along its width.</summary>
public sealed class Slider : Control, IDragListener
{
    private float _value;

    /// <summary>Called whenever the value is set to another, by pointer or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? Fill { get; init; }
    public Widget? Handle { get; init; }

    public float Value
    {
        // Limited again on reading, so bounds changed after a set apply at once, without a Changed
        // call.
        get => Limit(_value);
        set
        {
            float before = Value;
            _value = Limit(WholeNumbers ? MathF.Round(value) : value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    void IDragListener.OnDrag(Vector2 movement)
    {
        if (IsHeld)
            OnPress();
    }

    /// <summary>
    /// With bounds 0 and 10, a pointer a quarter along gives 2.5; beyond the ends the lerp
    /// overshoots and Value limits it.
    /// </summary>
    protected override void OnPress() => Value = float.Lerp(Min, Max, (Object.ToLocal(Pointer.WorldPosition).X - Widget.Rect.X) / Widget.Width);

    protected override void OnLateUpdate()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, value));
}
