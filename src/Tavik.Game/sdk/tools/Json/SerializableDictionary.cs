using System.Text.Json.Serialization;

namespace Tavik.Game.Sdk;

/// <summary>A dictionary that is stored as the two parallel arrays "keys" and "values", so any type can be its key.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;
