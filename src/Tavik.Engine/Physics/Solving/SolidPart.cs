/*
 * Ties a collider to the solver body that holds its fixtures. Follow picks the body, retraces the
 * form if needed, rebuilds the fixtures if it differs, and attaches them. Detach takes them out
 * but keeps them, so a later Follow can put the same ones back.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tavik.Engine.Physics;

/// <summary>The solver's fixtures for one collider. They are kept while it is pooled and made anew only when its form changes.</summary>
internal sealed class SolidPart(Collider collider, Solver solver)
{
    private const float FormTolerance = 2e-3f;

    private readonly List<Fixture> _fixtures = [];
    private Shape _built = new();
    private Shape _wanted = new();
    private SolidBody? _standalone;
    private SolidBody? _holder;
    private int _revision;

    public Collider Collider => collider;
    public int Layer => collider.Slot.Layer;
    public OneWayPlatform? Platform { get; private set; }

    /// <summary>Brings the fixtures up to date with the collider's form and body.</summary>
    public void Follow()
    {
        Platform = collider.Object.TryGet<OneWayPlatform>() is { IsRunning: true } platform ? platform : null;
        // Colliders of one body share its twin through body.Solid; a collider without a body gets
        // its own.
        SolidBody holder = collider.Body is { } body
            ? body.Solid ??= new SolidBody(body.Object, body, solver)
            : _standalone ??= new SolidBody(collider.Object, null, solver);
        if (holder != _holder || collider.Shape.IsEmpty)
            Detach();
        // An attached part with an unchanged revision is up to date. A detached one goes on, even
        // at the same revision, to be attached again.
        if (collider.Shape.IsEmpty || _holder is not null && _revision == collider.Revision)
            return;
        _revision = collider.Revision;
        // Traced in the holder's space, so moving or turning the body leaves the form as it was.
        collider.TraceInto(_wanted, collider.Object.WorldMatrix * holder.WorldToBody);
        if (!_wanted.Resembles(_built, FormTolerance))
            Rebuild();
        if (_holder is null && _fixtures.Count > 0)
            (_holder = holder).Add(_fixtures);
    }

    public void Detach()
    {
        _holder?.Remove(_fixtures);
        _holder = null;
    }

    private void Rebuild()
    {
        // Must come before the list is cleared, since the holder removes exactly the fixtures in
        // it.
        Detach();
        (_built, _wanted) = (_wanted, _built);
        _fixtures.Clear();
        // The Tag lets the solver get from a fixture back to this part, and so to its collider,
        // layer and platform.
        foreach (var piece in NativeShapes.Of(_built, mayBeConvex: collider is not TileCollider))
            _fixtures.Add(new Fixture(piece) { Tag = this });
    }
}
