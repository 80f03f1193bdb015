namespace Tavik.Engine;

/// <summary>Marks a static method that the catalogue should know.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class BuilderAttribute : Attribute;
