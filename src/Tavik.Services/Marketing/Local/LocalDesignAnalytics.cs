/*
 * Maps each design call to one journal event through Record, which drops it while the service
 * fails. Design events carry their own name, while the other kinds have a fixed one and put their
 * details in the data.
 */
using Tavik.Services.Journal;

namespace Tavik.Services.Marketing;

/// <summary>Keeps design events in the journal, without the key, the secret or a sale's receipt.</summary>
public sealed class LocalDesignAnalytics(EventJournal journal, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), IDesignAnalytics
{
    public const string Source = "design";

    public void Initialize(string gameKey, string secret, string gameVersion) => Record("start", [new("version", gameVersion)]);

    public void SetDimension(int number, string value) => Record("dimension", new("number", number), new("value", value));

    /// <summary>
    /// Without a value the event has no data at all, rather than a "value" of null.
    /// </summary>
    public void LogDesign(string name, float? value) => Record(name, value is null ? [] : [new("value", value)]);

    public void LogResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Record(
        "resource", new("flow", flow.ToString()), new("currency", currency), new("amount", amount), new("type", itemType), new("item", itemId));

    /// <summary>
    /// The three parts stay together as one array, whose order tells first, second and third apart.
    /// </summary>
    public void LogProgression(ProgressionStatus status, string first, string second, string third) =>
        Record("progression", new("status", status.ToString()), new("stage", new[] { first, second, third }));

    /// <summary>
    /// The sale's signature is left out along with its receipt.
    /// </summary>
    public void LogBusiness(BusinessEvent sale) => Record(
        "business",
        new("currency", sale.Currency),
        new("cents", sale.Cents),
        new("type", sale.ItemType),
        new("item", sale.ItemId),
        new("cart", sale.CartType));
}
