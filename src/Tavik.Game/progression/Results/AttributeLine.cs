namespace Tavik.Game.Progression;

/// <summary>One line of a result: an attribute's name, its value, and what it has just gained.</summary>
public sealed class AttributeLine : Component
{
    public const float Height = 90;

    /// <summary>How long the old value stands alone once the line's box has grown.</summary>
    public const float GainDelay = 0.25f;

    /// <summary>From the gain's appearing until the value starts to count.</summary>
    public const float CountDelay = 0.35f;

    private const float CountSeconds = 0.75f;

    public Text Value => Object.Get<Text>("TextAttribute1");

    /// <summary>Shows the old value. The gain stays hidden until <see cref="Show_Attribute"/>.</summary>
    public void Show(int attributeID, string value, string gain)
    {
        Object.Get<Text>("TextAttributeName").Value = CommonFunction.GetAttributeName(attributeID);
        Value.Value = value;
        Object.Get<Text>("TextAttribute2").Value = gain;
        SetGainShown(false);
    }

    public void Show_Attribute() => SetGainShown(true);

    /// <summary>Shows the old value, then the gain, and counts up to the new value.</summary>
    /// <param name="grownAt">The seconds until the line's box has its full size.</param>
    public void Compare(int attributeID, int from, int to, float grownAt, string unit = "")
    {
        CancelTimers();
        Show(attributeID, from.ToText() + unit, (to - from).ToText("+0;-0") + unit);
        After(grownAt + GainDelay, Show_Attribute);
        After(grownAt + GainDelay + CountDelay, () => Update_Attribute(from, to, unit));
    }

    protected override void OnDeactivated() => CancelTimers();

    private void Update_Attribute(int from, int to, string unit) =>
        Object.TweenValue(from, to, CountSeconds, shown => Value.Value = ((int)MathF.Round(shown)).ToText() + unit);

    private void SetGainShown(bool isShown) => Object.Find("TextAttribute2").Active = Object.Find("TextAttributeUpgrade").Active = isShown;
}
