namespace Tavik.Services.Marketing;

/// <summary>A sale for money, with the store's proof of it.</summary>
public sealed record BusinessEvent(string Currency, int Cents, string ItemType, string ItemId, string CartType, string Receipt, string Signature);
