/*
 * Gives result popups their shared steps: comparing a piece's attributes line by line, revealing
 * the title and close text, and playing one named effect. A subclass calls HideEffectOB before a
 * new showing, because PlayEffect leaves its effect active. CompareAttributes hands each pair of
 * values to Compare, which sets up one line.
 */
namespace Tavik.Game.Progression;

/// <summary>The celebration of a better piece, with its attributes before and after.</summary>
public abstract class PieceResultPopup : ResultPopup
{
    protected const float PieceScale = 1.2f;

    protected SceneObject Attributes => Object.Find("EquipmentAttribute_BG");

    protected void CompareAttributes((int Id, float Value)[] before, (int Id, float Value)[] after, float grownAt)
    {
        // Both arrays need at least PieceAttributes.Lines entries in the same attribute order,
        // since the Id is read from before alone.
        for (int i = 0; i < PieceAttributes.Lines; i++)
            Compare(i + 1, before[i].Id, before[i].Value, after[i].Value, grownAt);
    }

    /// <summary>The lines after the first are left out unless they change.</summary>
    protected void Compare(int lineNumber, int attributeID, float oldValue, float newValue, float grownAt)
    {
        bool isPercent = CommonFunction.GetAttributeValueType(attributeID) == AttributeShowType.Percent;
        // Values become whole numbers before they are compared, so 10.2 to 10.9 counts as no
        // change, while shares of 0.10 and 0.12 become 10 and 12 with a percent sign.
        var (from, to, unit) = isPercent ? (Percent(oldValue), Percent(newValue), "%") : ((int)oldValue, (int)newValue, "");
        var line = Attributes.Get<AttributeLine>("EquipmentAttribute" + lineNumber.ToText());
        line.Object.Active = attributeID != 0 && (lineNumber <= 1 || to != from);
        line.Compare(attributeID, from, to, grownAt, unit);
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
