namespace Tavik.Engine;

/// <summary>The contents of a packaged text file.</summary>
public sealed record TextResource(string Text);
