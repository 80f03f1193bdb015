namespace Tavik.Engine;

/// <summary>A required object or component is not where the code expects it.</summary>
public sealed class MissingObjectException(string message) : Exception(message);
