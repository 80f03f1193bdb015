namespace Tavik.Services.Store;

/// <summary>A product that the game asks the store to offer, with its list price in US dollars.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string Title, decimal Price);
