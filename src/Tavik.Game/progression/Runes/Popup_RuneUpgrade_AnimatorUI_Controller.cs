/*
 * Runs the rune result as a timed sequence: the rune grows in, then its description or its
 * attribute box, then the close text. Set_RuneUpgrade_UIAnimation is the entry and expects the new
 * level to be in the rune's status already. For an attribute, a repeating timer calls Count, which
 * moves _counted from the old value to the new. Closing deactivates the object, which stops
 * whatever is still running.
 */
namespace Tavik.Game.Progression;

/// <summary>Presents the rune that has just gained a level, and counts its attribute up.</summary>
public sealed class Popup_RuneUpgrade_AnimatorUI_Controller : ResultPopup
{
    // When each stage starts, and how long it takes: the rune, its box, the close text.
    private const float _time1 = 0.2f, _timeCost1 = 0.2f;
    private const float _time3 = 0.55f, _timeCost3 = 0.2f;
    private const float _time4 = 2, _timeCost4 = 0.3f;

    /// <summary>
    /// 0.55 + 0.2 + 0.25 = 1 second after opening; counting starts 0.35 later, at 1.35.
    /// </summary>
    private const float GainAt = _time3 + _timeCost3 + AttributeLine.GainDelay;
    private const float CountInterval = 0.075f;
    private const int CountSteps = 10;

    /// <summary>An <see cref="AttributeShowType"/>.</summary>
    private int _attributeType1;

    private float _attributeOld1;
    private float _attributeNew1;
    private float _counted;

    private bool IsWholeNumber => _attributeType1 == AttributeShowType.Plain;
    private Rune_Item_Controller Slot => Object.GetInChildren<Rune_Item_Controller>();
    private AttributeLine Line => Object.GetInChildren<AttributeLine>();

    public void Set_RuneUpgrade_UIAnimation(Data_Rune_Config rune)
    {
        // Has to come first: it cancels timers and tweens, and would wipe out stages scheduled
        // before it.
        Open();
        Slot.Set_RuneInfo(rune);
        Object.Get<Text>("Text_RuneName").Value = rune.runeName;
        Reveal(Slot.Object, _time1, _timeCost1);
        After(_time1, SoundManager_Controller.instance.AudioRuneUpgrade);

        SceneObject description = Object.Find("RuneDes_BG"), attribute = Object.Find("RuneAttribute_BG");
        description.GetInChildren<Text>().Value = Slot.Describe();
        description.Active = rune.isShowDes;
        // Reads the status that Set_RuneInfo has just loaded, so the old level is one below it. A
        // rune with a description never starts the count.
        attribute.Active = !rune.isShowDes && Show_RuneUpgrade_AnimatorUI(Slot._dataRuneStatus.runeLevel - 1, Slot._dataRuneStatus.runeLevel);
        Reveal(rune.isShowDes ? description : attribute, _time3, _timeCost3);
        Reveal(Object.Find(ResultLayout.CloseTextName), _time4, _timeCost4);
    }

    public void OpenPage_RuneUpgrade() => Object.Active = true;

    public void ClosePage_RuneUpgrade()
    {
        Object.Active = false;
        Hub.Refresh_RunePage();
    }

    /// <summary>False when the rune has no attribute to show.</summary>
    private bool Show_RuneUpgrade_AnimatorUI(int levelOld, int levelNew)
    {
        if (Slot.RowAt(levelNew) is not { attributeID1: not 0 } row)
            return false;
        _attributeType1 = CommonFunction.GetAttributeValueType(row.attributeID1);
        // A rune fresh from level 0 has no earlier row and counts up from zero.
        _counted = _attributeOld1 = levelOld > 0 ? Slot.RowAt(levelOld)?.attributeValue1 ?? 0 : 0;
        _attributeNew1 = row.attributeValue1;
        Line.Show(row.attributeID1, Written(_attributeOld1), Written(_attributeNew1 - _attributeOld1));
        After(GainAt, Line.Show_Attribute);
        Every(CountInterval, Count, firstAfter: GainAt + AttributeLine.CountDelay);
        return true;
    }

    private void Count()
    {
        float step = (_attributeNew1 - _attributeOld1) / CountSteps;
        if (IsWholeNumber)
            step = MathF.Truncate(step);
        // A whole-number gain of 25 steps by 2 and is capped at the end on the 13th tick. A gain
        // of 7 truncates to a step of 0, which jumps straight to the new value; without that the
        // timer would never end.
        _counted = step > 0 ? MathF.Min(_counted + step, _attributeNew1) : _attributeNew1;
        Line.Value.Value = Written(_counted);
        if (_counted >= _attributeNew1)
            CancelTimers(Count);
    }

    /// <summary>
    /// Anything but a plain value is a fraction shown as a percentage: 0.125 becomes +12.50%.
    /// </summary>
    private string Written(float amount) => "+" + (IsWholeNumber ? amount.ToText() : (amount * 100).ToText("0.00") + "%");
}
