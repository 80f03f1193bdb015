using System.Reflection;

namespace Tavik.Workbench.Monkey;

/// <summary>What must hold of the records that a start has loaded.</summary>
internal static class Invariants
{
    /// <summary>Starts the game and checks what it has loaded. A save that had to be repaired is a failure too.</summary>
    public static void StartAndCheck(GameHost host)
    {
        try
        {
            host.Start();
        }
        catch (HostException) when (LoadProgress.Instance.Notices.Count > 0)
        {
            // The loading screen waits on its notice, which the check reports.
        }
        Check();
    }

    /// <exception cref="Failure">One does not hold.</exception>
    public static void Check()
    {
        string[] breaches = [.. LoadProgress.Instance.Notices, .. NegativeAmounts(), .. SharedIds(), .. WornMismatches()];
        if (breaches.Length > 0)
            throw new Failure(FailureKind.Broken, string.Join("; ", breaches));
    }

    public static IEnumerable<(string Name, int Amount)> Currencies() =>
        from FieldInfo field in typeof(UserData_Currency).GetFields()
        where field.FieldType == typeof(int)
        select (field.Name, (int)field.GetValue(Player.userData_Currency)!);

    private static IEnumerable<string> NegativeAmounts() =>
        Currencies().Concat(Player.userData_Item.itemOwn.Select(owned => (Name: owned.itemID, Amount: owned.count)))
            .Where(held => held.Amount < 0).Select(held => $"{held.Name} is {held.Amount}");

    private static IEnumerable<string> SharedIds() =>
        Player.userData_Item.itemOwn.CountBy(owned => owned.itemAssetsID).Where(id => id.Value > 1).Select(id => $"{id.Value} items have the id {id.Key}");

    private static IEnumerable<string> WornMismatches()
    {
        string[] slotted = [.. EquipmentSlot.All.Select(slot => EquipmentSlot.Saved(slot).itemAssetsID).Where(id => id != "").Order()];
        string[] flagged = [.. Player.userData_Item.itemOwn.Where(owned => owned.equipStatus).Select(owned => owned.itemAssetsID).Order()];
        if (!slotted.SequenceEqual(flagged))
            yield return $"the slots hold [{string.Join(", ", slotted)}] but [{string.Join(", ", flagged)}] are marked as worn";

        foreach (int slot in EquipmentSlot.All.Where(slot => EquipmentSlot.Saved(slot).itemAssetsID != EquipmentSlot.Worn(slot).itemAssetsID))
        {
            if (Player.userData_Stage.guieFinished)
                yield return $"the two records differ on the slot {EquipmentSlot.NameOf(slot)}";
        }
    }
}
