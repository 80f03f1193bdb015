namespace Tavik.Game.DevTools;

/// <summary>The rows of the self-made stages, in the order in which they are played.</summary>
public sealed class DIY_Chapter_List_Controller : MenuComponent
{
    public const float RowPitch = 130;

    public void Refresh_DIY_Chapter_List()
    {
        Object.ShowCells(SelfMadeLayout.RowTemplate, Local.DIYchapter_List, (DIY_Chapter_Item_Stage_Controller row, Data_Chapter_Config entry, int index) =>
        {
            entry.index = index.ToText();
            Log.Trace("子对象索引: " + entry.index);
            row.Show_DIY_Chapter_Item_Stage_Info(this, entry);
        });
        Object.GetInParents<ScrollView>().Object.Find("Text_Empty").Active = Local.DIYchapter_List.Count == 0;
    }

    public void Set_ScrallPositon()
    {
        ScrollView scroll = Object.GetInParents<ScrollView>();
        scroll.Position = MathF.Min(Local.DIYchapter_List.Count * RowPitch, scroll.Range);
    }
}
