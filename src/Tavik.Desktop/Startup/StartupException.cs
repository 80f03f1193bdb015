namespace Tavik.Desktop.Startup;

/// <summary>The program cannot start. The message is one line for the person who tried.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
