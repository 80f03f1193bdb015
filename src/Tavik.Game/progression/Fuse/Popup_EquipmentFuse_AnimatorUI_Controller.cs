/*
 * Plays the fusing of pieces as a timed sequence over numbered icon cells, and has the fuse panel
 * carry out the fuse behind it. Set_FuseEquipmentInfo opens the pop-up, fills one cell per old
 * piece and one more for the result, writes the comparison lines and queues the stages. Each slam
 * shows its own cell alone and shrinks it into place; the last one also turns and then gives way
 * to the fused piece. The stages run from delays counted from the same moment, so their times have
 * to be kept in step by hand.
 */
namespace Tavik.Game.Progression;

/// <summary>Slams three pieces onto each other and turns them into the fused one.</summary>
public sealed class Popup_EquipmentFuse_AnimatorUI_Controller : PieceResultPopup
{
    // When each stage starts, and how long it takes: the three slams and the last piece's turn, the attributes, the title and close text.
    private const float time1 = 0.25f, timeCost1 = 0.25f;
    private const float time2 = 0.7f, timeCost2 = 0.25f;
    /// <summary>
    /// The third slam ends at 1.15 + 0.25 = 1.4 s and its turn at 1.4 + 0.55 = 1.95 s, which leaves
    /// 0.2 s before the attributes appear at time4. Lengthen either part and time4 must move too.
    /// </summary>
    private const float time3 = 1.15f, timeCost3_1 = 0.25f, timeCost3_2 = 0.55f;
    private const float time4 = 2.15f, timeCost4 = 0.35f;
    private const float time5 = 3.75f, timeCost5 = 0.35f;

    private const float SlamStartScale = 5;
    private const float FlashSeconds = 0.5f;
    /// <summary>
    /// Cells count from 1, so with three pieces the last old one is 3 and the fused one is 4.
    /// </summary>
    private const int LastOldIcon = GroupFuse_Controller.Pieces;
    private const int NewIcon = LastOldIcon + 1;

    /// <summary>The highest level, as the attribute table numbers it.</summary>
    private const int attributeIDOld0 = 25;

    /// <summary>Starts the show and commits the fuse.</summary>
    public void Set_FuseEquipmentInfo(List<Data_ItemConfig_Temp> _p_oldItemConfigTemps, Data_ItemConfig_Temp _p_dataNewItemConfigTemp)
    {
        // With any other number of pieces nothing opens and nothing is fused.
        if (_p_oldItemConfigTemps.Count != GroupFuse_Controller.Pieces)
            return;
        Open();
        HideEffectOB();
        foreach (var (index, piece) in _p_oldItemConfigTemps.Index())
            Prepare(index + 1, piece, SlamStartScale);
        Prepare(NewIcon, _p_dataNewItemConfigTemp, PieceScale);
        // The old side of the comparison is the piece with the highest level, not the first one in
        // the list. The count check above means that the list has a piece to pick.
        Show_EquipmentFuse_AnimatorUI(_p_oldItemConfigTemps.MaxBy(piece => piece.itemLevel)!, _p_dataNewItemConfigTemp);
        PlayStages();
        // Comes last, once the old pieces have been read. The queued stages use only cell numbers,
        // so they don't need the pieces afterwards.
        Hub.FusePanel.FuseEquipmentOperation();
    }

    public void OpenPage_EquipmentFuse() => Object.Active = true;
    public void ClosePage_EquipmentFuse() => Object.Active = false;

    public void OnClosePage_EquipmentFuse_AnimatorUI()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        ClosePage_EquipmentFuse();
    }

    private void Show_EquipmentFuse_AnimatorUI(Data_ItemConfig_Temp dataOldItemConfigTemp, Data_ItemConfig_Temp dataNewItemConfigTemp)
    {
        // The moment the attributes are fully revealed: 2.15 + 0.35 = 2.5 s.
        const float GrownAt = time4 + timeCost4;
        Compare(0, attributeIDOld0, dataOldItemConfigTemp.itemMaxLevel, dataNewItemConfigTemp.itemMaxLevel, GrownAt);
        CompareAttributes(PieceAttributes.At(dataOldItemConfigTemp, dataOldItemConfigTemp.itemLevel),
            PieceAttributes.At(dataNewItemConfigTemp, dataNewItemConfigTemp.itemLevel), GrownAt);
    }

    private void PlayStages()
    {
        After(time1, () => Slam(1, timeCost1));
        After(time2, () => Slam(2, timeCost2));
        After(time3, () => Slam(LastOldIcon, timeCost3_1).Then(() => IconCell(LastOldIcon).TweenRotation(360, timeCost3_2).Then(ShowFused)));
        Reveal(Attributes, time4, timeCost4);
        RevealTitleAndCloseText(time5, timeCost5);
    }

    private SceneObject IconCell(int number) => Object.Find("EquipmentInfoLevelup_ItemIcon" + number.ToText());

    private void Prepare(int number, Data_ItemConfig_Temp piece, float scale)
    {
        // Rotation and scale are reset because an earlier show leaves the last old cell turned to
        // 360 and the slammed cells at their final scale.
        SceneObject icon = IconCell(number);
        icon.Get<GridItemBagInfo>().Show(piece);
        (icon.LocalScale, icon.LocalRotation, icon.Active) = (new Vector2(scale), 0, false);
    }

    private void ShowOnly(int number)
    {
        for (int each = 1; each <= NewIcon; each++)
            IconCell(each).Active = each == number;
    }

    /// <summary>
    /// Returns the scaling tween so that the third slam can chain its turn onto it.
    /// </summary>
    private Tween Slam(int number, float seconds)
    {
        ShowOnly(number);
        PlayEffect("EquipmentFuse_Blue");
        SoundManager_Controller.instance.AudioEquipmentFuse_1();
        return IconCell(number).TweenScale(PieceScale, seconds);
    }

    private void ShowFused()
    {
        ShowOnly(NewIcon);
        PlayEffect("EquipmentFuse_Yellow");
        PlayEffect("Fx_Star");
        SoundManager_Controller.instance.AudioFinished();
        After(FlashSeconds, HideEffectOB);
    }
}
