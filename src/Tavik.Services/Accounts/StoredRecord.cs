using System.Text.Json.Nodes;

namespace Tavik.Services.Accounts;

/// <summary>An object of the store. Its fields are JSON values: the game's own are texts, booleans and 64-bit integers.</summary>
public sealed record StoredRecord(string ObjectId, JsonObject Fields);
