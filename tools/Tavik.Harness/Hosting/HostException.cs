namespace Tavik.Harness;

/// <summary>The hosted game logged a fault, or could not be driven as asked.</summary>
public sealed class HostException(string message) : Exception(message);
