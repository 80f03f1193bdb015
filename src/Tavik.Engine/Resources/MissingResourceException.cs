namespace Tavik.Engine;

/// <summary>A required resource is not in the catalogue.</summary>
public sealed class MissingResourceException(string message) : Exception(message);
