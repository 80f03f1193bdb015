namespace Tavik.Game.Combat;

/// <summary>Files the hits that its object deals. Each waits out its own delay, also after the object has gone back to its pool.</summary>
public sealed class Damage : Component
{
    private readonly List<(double Due, DamageRequest Request)> _pending = [];
    private readonly Action _evaluateNext;

    public Damage() => _evaluateNext = Damage_ToDo;

    /// <param name="_p_bulletOB">What the defender is knocked away from, if anything.</param>
    /// <param name="_p_bulletBaseDamageRatio">Makes no difference: callers fold it into <paramref name="_p_damageRatio"/>.</param>
    /// <param name="_p_attackType">One of <see cref="HitKind"/>.</param>
    public void OnDamage(SceneObject? _p_gameObject_Atk, Data_AttributeBattle_Temp? _p_dataAttributeBattle_Atk, SceneObject? _p_gameObject_Def,
        SceneObject? _p_bulletOB, float _p_bulletBaseDamageRatio, float _p_damageRatio, int _p_attackType, float _p_delayTime)
    {
        if (_p_dataAttributeBattle_Atk is null || _p_gameObject_Def is null)
            return;
        double due = Time.Now + _p_delayTime;
        int place = _pending.Count;
        while (place > 0 && _pending[place - 1].Due > due)
            place--;
        _pending.Insert(place, (due, new DamageRequest(
            _p_gameObject_Atk, _p_dataAttributeBattle_Atk, _p_gameObject_Def, _p_bulletOB, _p_damageRatio, _p_attackType)));
        After(_p_delayTime, _evaluateNext);
    }

    private void Damage_ToDo()
    {
        DamageRequest request = _pending[0].Request;
        _pending.RemoveAt(0);
        new DamageEvaluation(request).Run();
    }
}
