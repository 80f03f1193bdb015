namespace Tavik.Game.Data;

/// <summary>Marks a field of a row that its table does not fill.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoColumnAttribute : Attribute;
