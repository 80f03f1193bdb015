namespace Tavik.Game.Combat;

/// <summary>The jet-pack on the hero's back, and its fuel. Fuel is spent and comes back in steps.</summary>
public sealed class Bag_Rocket_Controller : Component
{
    // Of each pair, the first is for a hero who faces right and the second for one who faces left.
    private const float _localRotation1 = 75, _localRotation2 = 105;

    private readonly float _fuelMax = 100;

    /// <summary>For each second of thrust.</summary>
    private readonly float _fuelCost = 100;

    private readonly float _fuelCost_CDTime = 0.25f;
    private readonly float _fuelRestore_CDTime = 0.25f;
    private Figure _skeletonAnimator = null!;
    private Vector2 _face1, _face2;
    private float _fuelCurrent;
    private float _fuelRestore;
    private float _fuelCostTimeController;

    public Bag_Rocket_Controller() => _fuelCurrent = _fuelMax;

    private float StepCost => _fuelCost * _fuelCost_CDTime;

    protected override bool StartsWhenActivated => true;

    public bool Get_FuelStatus() => _fuelCurrent >= StepCost;
    public void Set_BagRocketConfig(float restore) => _fuelRestore = restore;
    public void Reset_fuelCostTimeController() => _fuelCostTimeController = 0;

    /// <summary>Call it in each frame of thrust.</summary>
    public void Cost_RocketFuel()
    {
        Log.Trace("执行函数：消耗火箭燃料");
        _fuelCostTimeController += Time.Delta;
        if (_fuelCostTimeController < _fuelCost_CDTime || !Get_FuelStatus())
            return;
        Log.Trace("执行函数：开始消耗燃料");
        Reset_fuelCostTimeController();
        _fuelCurrent -= StepCost;
    }

    protected override void OnCreate()
    {
        _skeletonAnimator = Object.Parent!.Get<Figure>(HeroTemplate.FigureName);
        _face1 = Object.LocalPosition;
        _face2 = _face1 with { X = -_face1.X };
    }

    protected override void OnStart() => Every(_fuelRestore_CDTime, Restore_RocketFuel);

    protected override void OnLateUpdate() =>
        (Object.LocalPosition, Object.LocalRotation) = _skeletonAnimator.Facing < 0 ? (_face2, _localRotation2) : (_face1, _localRotation1);

    private void Restore_RocketFuel() => _fuelCurrent = MathF.Min(_fuelCurrent + _fuelRestore * _fuelRestore_CDTime, _fuelMax);
}
