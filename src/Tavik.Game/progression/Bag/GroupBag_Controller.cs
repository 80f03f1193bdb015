/*
 * Switches the bag between its tabs. A press is matched to a tab number by the name of the pressed
 * object; the number is then stored, shown on the bar and handed to the item list, which does the
 * filtering. OnCreate must have run before a tab is set, because it finds the list.
 */
namespace Tavik.Game.Progression;

/// <summary>The bag's tab bar.</summary>
public sealed class GroupBag_Controller : MenuComponent
{
    private static readonly Color color_White = Color.White, color_Blue = new(0, 0.75f, 1);

    public int selectedBagTagType { get; private set; }
    public ItemList_Controller itemList_Controller { get; private set; } = null!;

    public void OnClickBagTag()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // IndexOf gives -1 for no pressed object or an unknown name, and the press then does
        // nothing but sound.
        if (Array.IndexOf(BagTab.Names, Pointer.Pressed?.Name) is >= 0 and var tab)
            SetBagTagSelectedStatus(tab);
    }

    /// <param name="_p_setBagTag">A <see cref="BagTab"/>.</param>
    public void SetBagTagSelectedStatus(int _p_setBagTag)
    {
        // Stored first, because MarkSelectedTab reads it.
        selectedBagTagType = _p_setBagTag;
        if (_p_setBagTag is >= BagTab.All and <= BagTab.Hero)
            MarkSelectedTab();
        itemList_Controller.ShowItemInfoByCondition(_p_setBagTag);
        itemList_Controller.ScrollToTop();
        Hub.CloseTipsInfoPopup();
    }

    protected override void OnCreate()
    {
        itemList_Controller = Object.Get<ItemList_Controller>("Page_Character_GroupBag_ScrollRect/BagItemList");
        // The number is still 0 unless set, so the bar opens on the All tab.
        MarkSelectedTab();
    }

    private void MarkSelectedTab()
    {
        foreach (var (number, name) in BagTab.Names.Index())
        {
            SceneObject tab = Object.Find($"{BagLayout.TabBar}/Tabs/{name}");
            bool isSelected = number == selectedBagTagType;
            tab.Find(name + "_Focus").Active = isSelected;
            tab.Get<Drawable>(name + "_Icon").Color = isSelected ? color_White : color_Blue;
        }
    }
}
