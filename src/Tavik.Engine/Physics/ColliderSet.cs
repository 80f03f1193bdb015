namespace Tavik.Engine.Physics;

/// <summary>The running colliders, filed by layer so that a cast at the ground never looks at a bullet.</summary>
internal sealed class ColliderSet
{
    private readonly List<Collider>[] _layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>())];
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    /// <summary>The layers that a layer meets.</summary>
    public ref LayerMask Partners(int layer) => ref _partners[layer];

    public void Add(Collider collider)
    {
        List<Collider> layer = _layers[collider.Object.Layer];
        collider.Slot = (collider.Object.Layer, layer.Count);
        layer.Add(collider);
    }

    public void Remove(Collider collider)
    {
        List<Collider> layer = _layers[collider.Slot.Layer];
        Collider last = layer[collider.Slot.Index] = layer[^1];
        last.Slot = collider.Slot;
        layer.RemoveAt(layer.Count - 1);
    }

    public Walk On(LayerMask mask) => new(_layers, mask.Bits);

    /// <summary>Goes through the colliders of some layers without allocating.</summary>
    public struct Walk(List<Collider>[] layers, int layersLeft)
    {
        private List<Collider>? _layer;
        private int _index;

        public readonly Collider Current => _layer![_index];

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            for (_index++; _layer is null || _index >= _layer.Count; _index = 0)
            {
                if (layersLeft == 0)
                    return false;
                _layer = layers[BitOperations.TrailingZeroCount(layersLeft)];
                layersLeft &= layersLeft - 1;
            }
            return true;
        }
    }
}
