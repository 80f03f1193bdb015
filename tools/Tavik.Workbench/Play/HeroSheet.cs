/*
 * Takes a snapshot of the player's stats, levels, currencies and worn gear, and prints it as one
 * line of key=value pairs. Journey calls Read once a run's first stage has loaded and before the
 * pilot plays, so the figures show what the hero started with.
 */
namespace Tavik.Workbench.Play;

/// <summary>How far the player has come when a run begins.</summary>
/// <param name="Gear">For each slot, the piece's number and its level.</param>
internal sealed record HeroSheet(int Health, int Attack, int PlayerLevel, int HeroLevel, int Runes, int Gold, int Gems, string Gear)
{
    public static HeroSheet Read()
    {
        PlayerGameData player = PlayerGameData.Instance;
        Data_AttributePlayer_Temp basic = PlayerGameDataLocal.Instance.attributeBasic;
        // Empty slots are left out, so an entry does not tell its slot. The first four characters
        // of the ID are cut off unchecked: "item12" at level 3 becomes "12:3".
        IEnumerable<string> gear = EquipmentSlot.All.Where(slot => !EquipmentSlot.IsEmpty(slot)).Select(EquipmentSlot.Worn)
            .Select(piece => $"{piece.itemID["item".Length..]}:{piece.itemLevel}");
        return new HeroSheet((int)basic.hpMax, (int)basic.atk, player.userData_Basic.playLevel, Upgrader.Hero.heroLevel, player.userData_Rune.runeTimes,
            player.userData_Currency.goldOwnCount, player.userData_Currency.gemOwnCount, string.Join(',', gear));
    }

    public override string ToString() =>
        $"health={Health} attack={Attack} level={PlayerLevel} hero={HeroLevel} runes={Runes} gold={Gold} gems={Gems} gear={Gear}";
}
