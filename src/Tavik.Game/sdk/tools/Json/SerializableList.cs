namespace Tavik.Game.Sdk;

/// <summary>Stores a list as a JSON object with the one member "data".</summary>
public sealed class SerializableList<T>
{
    public List<T> data = [];
}
