using System.Text.Json;

namespace Tavik.Services.Store;

/// <summary>The local store's file: the payments not yet confirmed and those for products that stay owned.</summary>
internal sealed record StoreLedger(int PaymentCount, StoreTransaction[] Open, StoreTransaction[] Held)
{
    public static StoreLedger Empty { get; } = new(0, [], []);

    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A damaged file, or one longer than any ledger, is set aside, or the store could never open again.</summary>
    public static StoreLedger Load(string path)
    {
        if (!File.Exists(path))
            return Empty;
        try
        {
            return JsonSerializer.Deserialize<StoreLedger>(BoundedFile.ReadAllBytes(path, PrivateFile.MostBytes), s_json) ?? Empty;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return Empty;
        }
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        File.WriteAllText(draft, JsonSerializer.Serialize(this, s_json));
        File.Move(draft, path, overwrite: true);
    }
}
