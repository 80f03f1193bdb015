namespace Tavik.Game.Progression;

/// <summary>One attribute of a result: it shows the old value, then the gain, and then counts up to the new value.</summary>
public sealed class PieceRiseLine : Component
{
    private const float CountDelay = 0.35f;
    private const float CountSeconds = 0.75f;

    private int _from;
    private int _to;
    private string _unit = "";

    /// <summary>Hides the line if it has no attribute, or gains nothing and is not <paramref name="isAlwaysShown"/>.</summary>
    public void Show(int attributeID, float oldValue, float newValue, float gainAfter, bool isAlwaysShown)
    {
        bool isPercent = CommonFunction.GetAttributeValueType(attributeID) == AttributeShowType.Percent;
        (_from, _to, _unit) = isPercent ? (Percent(oldValue), Percent(newValue), "%") : ((int)oldValue, (int)newValue, "");
        Object.Active = attributeID != 0 && (isAlwaysShown || _to != _from);
        Object.Get<Text>("TextAttributeName").Value = CommonFunction.GetAttributeName(attributeID);
        Object.Get<Text>("TextAttribute2").Value = (_to - _from).ToText() + _unit;
        ShowValue(_from);
        ShowGain(false);
        CancelTimers();
        After(gainAfter, Show_Attribute);
    }

    private static int Percent(float share) => (int)MathF.Round(share * 100);

    private void Show_Attribute()
    {
        ShowGain(true);
        After(CountDelay, Update_Attribute);
    }

    private void Update_Attribute() => Object.TweenValue(_from, _to, CountSeconds, ShowValue);
    private void ShowValue(float value) => Object.Get<Text>("TextAttribute1").Value = ((int)MathF.Round(value)).ToText() + _unit;
    private void ShowGain(bool isShown) => Object.Find("TextAttribute2").Active = Object.Find("TextAttributeUpgrade").Active = isShown;
}
