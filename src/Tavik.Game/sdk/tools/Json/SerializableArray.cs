/*
 * Keeps a grid in a private two-dimensional array and copies it to and from the public flat one
 * around serialization. Between those moments values may be stale, so read and write cells through
 * the indexer.
 */
using System.Text.Json.Serialization;

namespace Tavik.Game.Sdk;

/// <summary>A grid that is stored as one flat array, row by row.</summary>
[method: JsonConstructor]
public sealed class SerializableArray<T>(int row, int col) : IJsonOnSerializing, IJsonOnDeserialized
{
    public readonly int row = row;
    public readonly int col = col;
    public T[] values = new T[row * col];

    private readonly T[,] _grid = new T[row, col];

    public T this[int row, int col]
    {
        get => _grid[row, col];
        set => _grid[row, col] = value;
    }

    void IJsonOnSerializing.OnSerializing() => values = [.. _grid.Cast<T>()];

    void IJsonOnDeserialized.OnDeserialized()
    {
        // The smaller length guards against stored text that does not fit the grid: missing cells
        // keep their default and surplus values are dropped. With 3 columns, index 4 lands in row
        // 1, column 1.
        for (int i = 0; i < Math.Min(values.Length, row * col); i++)
            _grid[i / col, i % col] = values[i];
    }
}
