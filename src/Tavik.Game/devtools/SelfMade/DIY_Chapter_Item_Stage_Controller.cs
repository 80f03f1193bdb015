using System.Globalization;

namespace Tavik.Game.DevTools;

/// <summary>The row of one self-made stage.</summary>
public sealed class DIY_Chapter_Item_Stage_Controller : MenuComponent
{
    private int _index;
    private DIY_Chapter_List_Controller _diy_Chapter_List_Controller = null!;

    public void Show_DIY_Chapter_Item_Stage_Info(DIY_Chapter_List_Controller _p_diy_Chapter_List_Controller, Data_Chapter_Config _p_data_Chapter_Config)
    {
        _diy_Chapter_List_Controller = _p_diy_Chapter_List_Controller;
        _index = int.Parse(_p_data_Chapter_Config.index, CultureInfo.InvariantCulture);
        Object.Get<Text>("Text_Index").Value = (_index + 1).ToText();
        Object.Get<Text>("Text_StageID").Value = _p_data_Chapter_Config.stageLibrary.FirstOrDefault()?.stage_ID ?? "";
        Object.Get<Text>("Text_Path").Value = _p_data_Chapter_Config.stageConfigPath;
    }

    /// <summary>Takes the stage off the list, without saving the list or touching the layout file.</summary>
    public void OnClick_Del()
    {
        Local.DIYchapter_List.RemoveAt(_index);
        _diy_Chapter_List_Controller.Refresh_DIY_Chapter_List();
    }
}
