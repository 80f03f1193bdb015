namespace Tavik.Game.Combat;

/// <summary>Files the hits that its object deals. Each waits out its own delay, also after the object has gone back to its pool.</summary>
public sealed class Damage : Component
{
    private readonly List<(double Due, DamageRequest Request)> _pending = [];
    private readonly Action _evaluateNext;

    public Damage() => _evaluateNext = Damage_ToDo;

    /// <param name="source">What the defender is knocked away from, if anything.</param>
    /// <param name="baseDamageRatio">Makes no difference: callers fold it into <paramref name="damageRatio"/>.</param>
    /// <param name="attackType">One of <see cref="HitKind"/>.</param>
    public void OnDamage(SceneObject? attacker, Data_AttributeBattle_Temp? attributes, SceneObject? defender, SceneObject? source,
        float baseDamageRatio, float damageRatio, int attackType, float delay)
    {
        if (attributes is null || defender is null)
            return;
        double due = Time.Now + delay;
        int place = _pending.Count;
        while (place > 0 && _pending[place - 1].Due > due)
            place--;
        _pending.Insert(place, (due, new DamageRequest(attacker, attributes, defender, source, damageRatio, attackType)));
        After(delay, _evaluateNext);
    }

    private void Damage_ToDo()
    {
        DamageRequest request = _pending[0].Request;
        _pending.RemoveAt(0);
        new DamageEvaluation(request).Run();
    }
}
