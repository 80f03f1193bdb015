/*
 * Finds the images and the count of a cell once, on construction, and then draws an item on them
 * through Show. The cell must have the tree that ItemCellLayout.Cell builds. Show picks one of two
 * layouts: a single picture on the first icon, or a picture on the second icon over a backing on
 * the first. Callers check CanShow beforehand, as Show does not, and fill in the count themselves.
 */
namespace Tavik.Game.Menu;

/// <summary>The parts that every item cell has, and the one way in which an item's picture is put on them.</summary>
public readonly struct ItemCellParts(SceneObject cell)
{
    private const string Backing = DataConst.CONST_PATH_Icon_ItemFrame_equipment_frame_ + "BG";
    private const float EquipmentSize = 132;
    private const float BackingSize = 136;
    private const float BackedSize = 120;
    private const float FramedSize = 136;
    private const float UnframedSize = 176;
    private const float ShowcaseSize = 324;
    private const float Lift = 8;

    private static readonly Color s_materialBacking = new(0.7f, 0.75f, 1);

    private readonly Image _first = cell.Get<Image>("ItemFrame/ItemIcon1");
    private readonly Image _second = cell.Get<Image>("ItemFrame/ItemIcon1/ItemIcon2");

    public Image Frame { get; } = cell.Get<Image>("ItemFrame");
    public Text Count { get; } = cell.Get<Text>("ItemFrame/ItemCount");

    /// <summary>Whether cells have a look for this kind of item.</summary>
    public static bool CanShow(Data_ItemConfig_Temp item) => ItemType.IsEquipment(item.itemType)
        || item.itemType is ItemType.HeroCard or ItemType.Material or ItemType.HeroShard or ItemType.Currency or ItemType.Box;

    /// <summary>
    /// A material gets a tinted backing of 136 with a picture of 120 on it; a hero shard gets a
    /// picture of 136 in a frame or 176 without one; equipment gets 132 on the first icon alone.
    /// </summary>
    public void Show(Data_ItemConfig_Temp item, bool isFramed = true, bool isShowcase = false)
    {
        Frame.Show(FramePath(item.itemQuality));
        // Only the image is switched off, because its object is the parent of the icons and the
        // count.
        Frame.Enabled = isFramed;
        string picture = DataConst.CONST_PATH_Icon_Item + item.itemIcon;
        bool isDirect = isShowcase || ItemType.IsEquipment(item.itemType);
        // Set both ways, so that a cell can be drawn again with another kind of item.
        _second.Object.Active = !isDirect;
        _first.Widget.Offset = new Vector2(0, Lift);
        if (isDirect)
        {
            Put(_first, picture, isShowcase ? ShowcaseSize : EquipmentSize, Color.White);
            return;
        }
        bool isBacked = item.itemType == ItemType.Material;
        // The second icon is a child of the first, so without a backing the first stays active and
        // is merely made transparent.
        Put(_first, Backing, BackingSize, isBacked ? s_materialBacking : Color.Clear);
        Put(_second, picture, isBacked ? BackedSize : isFramed ? FramedSize : UnframedSize, Color.White);
    }

    private static void Put(Image image, string spritePath, float size, Color color)
    {
        image.Show(spritePath);
        image.Color = color;
        image.Widget.SizeDelta = new Vector2(size);
    }
}
