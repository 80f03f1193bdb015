/*
 * Works out by reflection which fields of a row type are filled from cells, and how each cell is
 * converted. TableNode.Read asks for the columns of its type on every row, so the result is kept
 * per type and the reflection is not repeated for each row.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavik.Game.Data;

/// <summary>A text, number or flag field of a row type, and the key of the cell that fills it.</summary>
public sealed record TableColumn(string Key, FieldInfo Field, Func<TableNode, object> Convert)
{
    private static readonly ConcurrentDictionary<Type, TableColumn[]> s_byRowType = new();

    private static readonly Dictionary<Type, Func<TableNode, object>> s_conversions = new()
    {
        [typeof(string)] = cell => cell.Text,
        [typeof(int)] = cell => cell.Int,
        [typeof(long)] = cell => cell.Long,
        [typeof(float)] = cell => cell.Float,
        [typeof(double)] = cell => cell.Double,
        [typeof(bool)] = cell => cell.Flag,
    };

    public static IReadOnlyList<TableColumn> Of(Type rowType) => s_byRowType.GetOrAdd(rowType, Find);

    /// <summary>
    /// Field types without a conversion, such as lists, are skipped. The key comes from the Column
    /// attribute, or else is the field name, and must match the cell's letter case.
    /// </summary>
    private static TableColumn[] Find(Type rowType) =>
    [
        .. from field in rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
           where s_conversions.ContainsKey(field.FieldType) && !field.IsDefined(typeof(NoColumnAttribute))
           select new TableColumn(field.GetCustomAttribute<ColumnAttribute>()?.Key ?? field.Name, field, s_conversions[field.FieldType]),
    ];
}
