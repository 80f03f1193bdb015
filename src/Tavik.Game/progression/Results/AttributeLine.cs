namespace Tavik.Game.Progression;

/// <summary>One line of a result: an attribute's name, its value, and what it has just gained.</summary>
public sealed class AttributeLine : Component
{
    public const float Height = 90;

    public Text Value => Object.Get<Text>("TextAttribute1");

    /// <summary>Shows the old value. The gain stays hidden until <see cref="ShowGain"/>.</summary>
    public void Show(int attributeID, string value, string gain)
    {
        Object.Get<Text>("TextAttributeName").Value = CommonFunction.GetAttributeName(attributeID);
        Value.Value = value;
        Object.Get<Text>("TextAttribute2").Value = gain;
        SetGainShown(false);
    }

    public void ShowGain() => SetGainShown(true);

    public void CountUp(int from, int to, float seconds, float delay, string unit = "") =>
        Object.TweenValue(from, to, seconds, shown => Value.Value = ((int)MathF.Round(shown)).ToText() + unit).Delayed(delay);

    private void SetGainShown(bool isShown) => Object.Find("TextAttribute2").Active = Object.Find("TextAttributeUpgrade").Active = isShown;
}
