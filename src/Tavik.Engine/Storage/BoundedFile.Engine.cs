namespace Tavik;

// The services compile the same reader in for themselves, where it stays their own.
public static partial class BoundedFile;
