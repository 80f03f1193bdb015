namespace Tavik.Game.Data;

/// <summary>Names the table column of a field whose own name differs from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
