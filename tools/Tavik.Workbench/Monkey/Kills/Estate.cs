using System.Text.Json.Nodes;
using Tavik.Services.Store;

namespace Tavik.Workbench.Monkey;

/// <summary>What a player has, once all that is due has been collected.</summary>
/// <param name="Holdings">Progress, goods and payments, as a text to compare.</param>
/// <param name="Room">The position at which the run was resumed; null if there was none.</param>
internal sealed record Estate(string Holdings, int? Room)
{
    /// <summary>Starts the game, lets the hero of a resumed run fall, and collects everything.</summary>
    /// <exception cref="Failure">The saves are broken or lead nowhere.</exception>
    public static Estate Recover(GameHost host)
    {
        Invariants.StartAndCheck(host);
        int? room = Sight.IsInStage ? PlayerGameDataTemp.Instance.stageIndex : null;
        new WayHome(host) { KeepsFinds = true }.Walk();
        Invariants.Check();
        return new Estate(ReadHoldings(host), room);
    }

    /// <summary>Counts goods by kind, since a box that is opened after a new start rolls anew. Energy is left out: it comes with time.</summary>
    public static string ReadHoldings(GameHost host)
    {
        (UserData_Basic basic, UserData_Stage stages) = (Player.userData_Basic, Player.userData_Stage);
        (string Name, int Amount)[] amounts =
        [
            .. Invariants.Currencies().Where(currency => currency.Name != nameof(UserData_Currency.energyOwnCount)),
            ("level", basic.playLevel),
            ("exp", (int)basic.exp),
            ("chapters", stages.highestWinChapter),
            ("rooms", stages.stageGeneral_Status.Sum(chapter => chapter.highestWinStageIndex)),
            ("pieces", Player.userData_Item.itemOwn.Count(owned => ItemType.IsEquipment(owned.itemType))),
            ("goods", Player.userData_Item.itemOwn.Sum(owned => owned.count)),
            ("payments", CountPayments(host.DataFolder)),
        ];
        return string.Join(' ', amounts.Where(each => each.Amount != 0).Select(each => $"{each.Name}={each.Amount}"));
    }

    public override string ToString() => Room is null ? Holdings : $"{Holdings} room={Room}";

    private static int CountPayments(string folder) =>
        Path.Combine(folder, LocalStore.FileName) is var ledger && File.Exists(ledger) ? (int)JsonNode.Parse(File.ReadAllText(ledger))!["paymentCount"]! : 0;
}
