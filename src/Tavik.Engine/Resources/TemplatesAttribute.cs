namespace Tavik.Engine;

/// <summary>Marks a static method that lists a family of <see cref="Template"/>s. It runs before any loop exists.</summary>
public sealed class TemplatesAttribute : BuilderAttribute;
