/*
 * Lays two pulsing buttons over the accessory slots of the character page and passes the player's
 * choice to the equipment pop-up. Open_GuideEquip remembers the chosen bag cell, shows the overlay
 * and places the buttons; a click on either one equips and closes, and the background or the
 * cancel button only closes. Closing takes the focus off the remembered cell.
 */
namespace Tavik.Game.Menu;

/// <summary>Asks which of two full accessory slots a new accessory replaces.</summary>
public sealed class GuideEquip : MenuComponent
{
    /// <summary>
    /// Scale per second: the way from 0.8 to 1 takes about 0.67 seconds.
    /// </summary>
    private const float _scaleSpeed = 0.3f;

    private readonly Vector2 _vector3_08 = new(0.8f);
    private readonly Vector2 _vector3_10 = Vector2.One;

    private SceneObject _Equip_Left2 = null!;
    private SceneObject _Equip_Right2 = null!;
    private SceneObject? _selectedItemOB;
    private float _scaleDir;

    public void Open_GuideEquip(SceneObject selectedCell)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        _selectedItemOB = selectedCell;
        Object.Active = true;
        _scaleDir = 1;
        Scale(_vector3_08.X);
        PutOver(_Equip_Left2, DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Left2);
        PutOver(_Equip_Right2, DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Right2);
    }

    public void OnClickGuideEquip()
    {
        // Both buttons share this handler, so the pressed object tells them apart; anything but
        // the left button counts as right.
        Hub.EquipmentInfo.EquipManual(Pointer.Pressed == _Equip_Left2 ? PopupEquipmentInfoController.ChoseLeft : PopupEquipmentInfoController.ChoseRight);
        Close_GuideEquip();
    }

    public void OnClickGuideEquipBG() => Close_GuideEquip();

    public void Close_GuideEquip()
    {
        // The cell is null if nothing has been opened yet.
        _selectedItemOB?.Get<GridItemBagInfo>().SetItemFocus(false, 0);
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        _Equip_Left2 = Object.Find(DataConst.CONST_NAME_GuideEquip_Left2);
        _Equip_Right2 = Object.Find(DataConst.CONST_NAME_GuideEquip_Right2);
    }

    protected override void OnUpdate()
    {
        float scale = _Equip_Left2.LocalScale.X + Time.Delta * _scaleSpeed * _scaleDir;
        Scale(scale);
        // Turns at the bounds and otherwise keeps its direction. A frame that overshoots to 1.01
        // sets -1, and the next one shrinks from there.
        _scaleDir = scale >= _vector3_10.X ? -1 : scale <= _vector3_08.X ? 1 : _scaleDir;
    }

    private void Scale(float scale) => _Equip_Left2.LocalScale = _Equip_Right2.LocalScale = new Vector2(scale);

    /// <summary>
    /// The position is taken once, on opening, and does not follow a slot that moves later.
    /// </summary>
    private static void PutOver(SceneObject button, string slotName) => button.Position = Scene.Find(slotName).Widget!.WorldRect.Center;
}
