namespace Tavik.Game.Sdk;

/// <summary>Stores a list as a JSON object with the one member "values".</summary>
public sealed class JsonTemplate<T>
{
    public List<T> values = [];
}
