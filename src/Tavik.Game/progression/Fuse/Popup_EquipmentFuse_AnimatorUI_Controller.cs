namespace Tavik.Game.Progression;

/// <summary>Slams three pieces onto each other and turns them into the fused one.</summary>
public sealed class Popup_EquipmentFuse_AnimatorUI_Controller : PieceResultPopup
{
    private const float FirstSlamAt = 0.25f, SlamInterval = 0.45f, SlamSeconds = 0.25f;
    private const float SlamStartScale = 5;
    private const float TurnSeconds = 0.55f;
    private const float FlashSeconds = 0.5f;
    private const float AttributesAt = 2.15f, CloseAt = 3.75f, GrowSeconds = 0.35f;
    private const int LastOldIcon = GroupFuse_Controller.Pieces;
    private const int NewIcon = LastOldIcon + 1;
    private const int MaxLevelAttribute = 25;

    public void Set_FuseEquipmentInfo(List<Data_ItemConfig_Temp> _p_oldItemConfigTemps, Data_ItemConfig_Temp _p_dataNewItemConfigTemp)
    {
        Open();
        HideEffectOB();
        foreach (var (index, piece) in _p_oldItemConfigTemps.Index())
        {
            Prepare(index + 1, piece, SlamStartScale);
            After(FirstSlamAt + index * SlamInterval, () => Slam(index + 1));
        }
        Prepare(NewIcon, _p_dataNewItemConfigTemp, PieceScale);
        Show_EquipmentFuse_AnimatorUI(_p_oldItemConfigTemps.MaxBy(piece => piece.itemLevel)!, _p_dataNewItemConfigTemp);
        Reveal(Attributes, AttributesAt, GrowSeconds);
        RevealTitleAndCloseText(CloseAt, GrowSeconds);
    }

    public void OpenPage_EquipmentFuse() => Object.Active = true;
    public void ClosePage_EquipmentFuse() => Object.Active = false;

    public void OnClosePage_EquipmentFuse_AnimatorUI()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        ClosePage_EquipmentFuse();
    }

    private void Show_EquipmentFuse_AnimatorUI(Data_ItemConfig_Temp old, Data_ItemConfig_Temp fused)
    {
        const float GainAfter = AttributesAt + GrowSeconds + GainDelay;
        Compare(0, MaxLevelAttribute, old.itemMaxLevel, fused.itemMaxLevel, GainAfter);
        CompareAttributes(PieceAttributes.At(old, old.itemLevel), PieceAttributes.At(fused, fused.itemLevel), GainAfter);
    }

    private SceneObject IconCell(int number) => Object.Find("EquipmentInfoLevelup_ItemIcon" + number.ToText());

    private void Prepare(int number, Data_ItemConfig_Temp piece, float scale)
    {
        SceneObject icon = IconCell(number);
        icon.Get<GridItemBagInfo>().Show(piece);
        (icon.LocalScale, icon.LocalRotation, icon.Active) = (new Vector2(scale), 0, false);
    }

    private void ShowOnly(int number)
    {
        for (int each = 1; each <= NewIcon; each++)
            IconCell(each).Active = each == number;
    }

    private void Slam(int number)
    {
        ShowOnly(number);
        PlayEffect("EquipmentFuse_Blue");
        SoundManager_Controller.instance.AudioEquipmentFuse_1();
        Tween slam = IconCell(number).TweenScale(PieceScale, SlamSeconds);
        if (number == LastOldIcon)
            slam.Then(() => IconCell(number).TweenRotation(360, TurnSeconds).Then(ShowFused));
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
