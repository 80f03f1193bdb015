/*
 * Puts equipment into the bag and works the bag, the equipment pop-up and the fuse view. Own and
 * OwnMany write straight to Belongings.All, without input; the other methods click and step the
 * host. The id that Own returns is the key by which Inspect, Wear and ChooseToFuse find a piece's
 * cell again.
 */
namespace Tavik.Harness;

/// <summary>Plays the bag and its pop-ups through input.</summary>
public static class GearPlay
{
    public const string InfoButtons = "Popup_EquipmentInfo/Popup/Group_Bottom/";
    public const string ScrapButton = "Popup_EquipmentScrap/Popup/Group_Bottom/Button_EquipmentScrap";
    public const string FuseButton = "Page_Character/Page_Character_GroupFuse/Button_Fuse";

    /// <summary>Puts a piece into the bag and gives its id.</summary>
    public static string Own(string itemID, int level = 1) => Own(itemID, level, new ItemAssetsIDs(Belongings.All));

    /// <summary>Adds pieces of every kind and quality in turn.</summary>
    public static void OwnMany(int count)
    {
        List<Data_Item_Config> rows = Data_GameConfig.Instance.data_Item_Config_List.FindAll(row => ItemType.IsEquipment(row.itemType));
        var ids = new ItemAssetsIDs(Belongings.All);
        // Rows and levels wrap separately: with 20 rows, piece 20 is row 0 again, but at level 1 +
        // 20 % 9 = 3.
        for (int i = 0; i < count; i++)
            Own(rows[i % rows.Count].itemID, 1 + i % 9, ids);
    }

    private static string Own(string itemID, int level, ItemAssetsIDs ids)
    {
        Data_ItemConfig_Temp piece = CommonFunction.Get_DataItemConfigTemp_From_ItemID(itemID, 1);
        (piece.itemAssetsID, piece.itemLevel) = (ids.New(itemID), level);
        // The entry is built from the piece, so its id and level have to be set before this.
        Belongings.All.Add(Belongings.EntryFor(piece));
        return piece.itemAssetsID;
    }

    /// <summary>Opens a piece's pop-up from its slot or from the bag.</summary>
    public static void Inspect(this GameHost host, string itemAssetsID)
    {
        // A slot other than None means that the piece is worn, so its cell is on the hero panel
        // and not looked up in the bag list.
        if (EquipmentSlot.Of(itemAssetsID) is not EquipmentSlot.None and var slot)
            host.Click(Hub.HeroPanel.SlotCell(slot).Object);
        else
            host.ClickCell(Hub.BagList, itemAssetsID);
        host.StepSeconds(0.3f);
    }

    /// <summary>Presses the equip button of a piece and waits for its flight.</summary>
    public static void Wear(this GameHost host, string itemAssetsID)
    {
        host.Inspect(itemAssetsID);
        host.Click(InfoButtons + "Button_Equip");
        host.WaitForFlight();
    }

    public static void OpenFuseView(this GameHost host)
    {
        host.ClickWhenReady("Page_Character_GroupHero_Button_Fuse");
        host.StepSeconds(0.4f);
    }

    public static void ChooseToFuse(this GameHost host, params IEnumerable<string> itemAssetsIDs)
    {
        foreach (string id in itemAssetsIDs)
        {
            host.ClickCell(Hub.FuseBagList, id);
            // Each flight ends before the next cell is looked up and clicked.
            host.WaitForFlight();
        }
    }

    /// <summary>
    /// Waits only for the flying cell to be hidden, which also holds if no flight has begun.
    /// </summary>
    public static void WaitForFlight(this GameHost host) => host.StepUntil(() => !Hub.IsShown(ItemCell.FlyingCellPath));

    private static void ClickCell(this GameHost host, OwnedItemList list, string itemAssetsID)
    {
        SceneObject cell = list.CellOf(itemAssetsID)!.Object;
        // A cell within the pointer's reach is clicked without scrolling or the extra second.
        if (!Pointer.Reaches(cell))
        {
            host.ScrollTo(cell);
            host.StepSeconds(1);
        }
        host.Click(cell);
    }
}
