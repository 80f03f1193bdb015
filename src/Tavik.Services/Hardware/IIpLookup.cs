namespace Tavik.Services.Hardware;

/// <summary>Finds the device's public address and where it lies.</summary>
public interface IIpLookup
{
    /// <summary>The answer as JSON text.</summary>
    Task<string> Lookup();
}
