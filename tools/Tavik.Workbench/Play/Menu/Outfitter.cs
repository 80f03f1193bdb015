/*
 * Improves the worn gear in two passes: Dress fuses until no triple is left, then offers each slot
 * the best unworn piece that beats what it holds. Fusing comes first so that its products can be
 * worn. Every choice is read afresh from Belongings and EquipmentSlot, while MenuHands and
 * GameHost carry it out in the menu.
 */
namespace Tavik.Workbench.Play;

/// <summary>Fuses every triple in the bag and wears the best of what is there.</summary>
internal sealed class Outfitter(GameHost host, MenuHands hands)
{
    public const string HeroButton = "Page_Main/BottomLeft/Button_Character";

    public void Dress()
    {
        // The bag is searched again after each fusion, because the new piece may complete another
        // triple. The loop ends only if fusing uses up the pieces.
        while (Triple() is { } pieces)
            Fuse(pieces);
        foreach (int slot in EquipmentSlot.All)
        {
            // Asked only after the slot before has been dressed, so a piece just put on counts as
            // worn and is not picked twice.
            if (BetterFor(slot) is { } piece)
                Wear(piece, slot);
        }
    }

    /// <summary>
    /// An ID that is not found counts as quality 0.
    /// </summary>
    private static int QualityOf(string itemID) => CommonFunction.FindItem(itemID)?.itemQuality ?? 0;

    /// <summary>Three of a kind, the most levelled first, since the new piece keeps that level.</summary>
    private static string[]? Triple() => Belongings.All
        .Where(piece => ItemType.IsEquipment(piece.itemType) && CommonFunction.FindItem(piece.itemID)!.fusedItemID != "")
        .GroupBy(piece => piece.itemID)
        .FirstOrDefault(kind => kind.Count() >= GroupFuse_Controller.Pieces)
        ?.OrderByDescending(piece => piece.itemLevel).Take(GroupFuse_Controller.Pieces).Select(piece => piece.itemAssetsID).ToArray();

    /// <summary>A quality is worth a few levels, and promises more.</summary>
    private static int Worth(string itemID, int level) => QualityOf(itemID) * 10 + level;

    private static Data_ItemOwn_Status? BetterFor(int slot)
    {
        Data_ItemConfig_Temp worn = EquipmentSlot.Worn(slot);
        // Only a strictly higher worth replaces a worn piece, so ties cause no swap. Quality 3 at
        // level 4 is worth 34 and beats quality 2 at level 13, worth 33. The result is null when
        // nothing is better.
        return Belongings.All
            .Where(piece => !piece.equipStatus && ItemType.IsEquipment(piece.itemType) && EquipmentSlot.For(piece.itemType).Contains(slot))
            .Where(piece => EquipmentSlot.IsEmpty(slot) || Worth(piece.itemID, piece.itemLevel) > Worth(worn.itemID, worn.itemLevel))
            .MaxBy(piece => Worth(piece.itemID, piece.itemLevel));
    }

    private void Fuse(string[] pieces)
    {
        hands.Open(HeroButton);
        host.OpenFuseView();
        host.ChooseToFuse(pieces);
        hands.Press(GearPlay.FuseButton);
    }

    private void Wear(Data_ItemOwn_Status piece, int slot)
    {
        hands.Open(HeroButton);
        host.Wear(piece.itemAssetsID);
        // The game may ask which of two slots to use. Any slot but Left2 is answered with the
        // right-hand one.
        if (HudPlay.IsShown("Page_Character/GuideEquip"))
            hands.Press("GuideEquip/" + (slot == EquipmentSlot.Left2 ? DataConst.CONST_NAME_GuideEquip_Left2 : DataConst.CONST_NAME_GuideEquip_Right2));
    }
}
