/*
 * Lets System.Text.Json store a SerializableDictionary as two arrays instead of an object. The
 * factory recognises any closed form of the type and creates the matching Pairs converter by
 * reflection. Pairs then passes the content through Stored, whose arrays are matched by index.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Game.Sdk;

/// <summary>Writes and reads the stored form of a <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Pairs<,>).MakeGenericType(typeToConvert.GetGenericArguments()))!;

    private sealed class Pairs<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>> where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A JSON null does not get here, because the serializer handles it itself for
            // reference types.
            Stored stored = JsonSerializer.Deserialize<Stored>(ref reader, options)!;
            var dictionary = new SerializableDictionary<TKey, TValue>();
            // Zip stops at the shorter array, so an unpaired key or value is dropped. Assigning by
            // index lets the last of two equal keys win, where Add would throw.
            foreach ((TKey key, TValue value) in stored.keys.Zip(stored.values))
                dictionary[key] = value;
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored { keys = [.. value.Keys], values = [.. value.Values] }, options);

        /// <summary>
        /// JsonInclude makes the fields count even under options that leave fields out, and the
        /// empty defaults turn a missing member into no entries.
        /// </summary>
        private sealed class Stored
        {
            [JsonInclude] public TKey[] keys = [];
            [JsonInclude] public TValue[] values = [];
        }
    }
}
