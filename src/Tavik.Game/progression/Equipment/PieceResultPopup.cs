namespace Tavik.Game.Progression;

/// <summary>The celebration of a better piece, with its attributes before and after.</summary>
public abstract class PieceResultPopup : ResultPopup
{
    protected const float PieceScale = 1.2f;

    /// <summary>How long the grown attribute panel shows the old values alone.</summary>
    protected const float GainDelay = 0.25f;

    private const float CountDelay = 0.35f;
    private const float CountSeconds = 0.75f;

    protected SceneObject Attributes => Object.Find("EquipmentAttribute_BG");

    protected void CompareAttributes((int Id, float Value)[] before, (int Id, float Value)[] after, float gainAt)
    {
        for (int i = 0; i < PieceAttributes.Lines; i++)
            Compare(i + 1, before[i].Id, before[i].Value, after[i].Value, gainAt);
    }

    /// <summary>Shows the old value, then the gain, and counts up. The lines after the first are left out unless they change.</summary>
    protected void Compare(int lineNumber, int attributeID, float oldValue, float newValue, float gainAt)
    {
        bool isPercent = CommonFunction.GetAttributeValueType(attributeID) == AttributeShowType.Percent;
        var (from, to, unit) = isPercent ? (Percent(oldValue), Percent(newValue), "%") : ((int)oldValue, (int)newValue, "");
        var line = Attributes.Get<AttributeLine>("EquipmentAttribute" + lineNumber.ToText());
        line.Object.Active = attributeID != 0 && (lineNumber <= 1 || to != from);
        line.Show(attributeID, from.ToText() + unit, (to - from).ToText("+0;-0") + unit);
        After(gainAt, line.ShowGain);
        line.CountUp(from, to, CountSeconds, gainAt + CountDelay, unit);
    }

    protected void RevealTitleAndCloseText(float at, float seconds)
    {
        Reveal(Object.Find("Title"), at, seconds);
        Reveal(Object.Find(ResultLayout.CloseTextName), at, seconds);
    }

    protected void PlayEffect(string name)
    {
        SceneObject effect = Object.Find("EquipmentFuse_Effect/" + name);
        effect.Active = true;
        effect.Get<ParticleEmitter>().Play();
    }

    protected void HideEffectOB()
    {
        foreach (SceneObject effect in Object.Find("EquipmentFuse_Effect").Children)
            effect.Active = false;
    }

    private static int Percent(float share) => (int)MathF.Round(share * 100);
}
