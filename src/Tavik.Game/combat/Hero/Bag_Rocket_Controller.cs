namespace Tavik.Game.Combat;

/// <summary>The jet-pack on the hero's back, and its fuel. Fuel is spent and comes back in steps.</summary>
public sealed class Bag_Rocket_Controller : Component
{
    private const float FuelMax = 100;
    private const float StepSeconds = 0.25f;
    private const float StepCost = 25;
    private const float Upright = 90;
    private const float Lean = 15;

    private Figure _skeletonAnimator = null!;
    private Vector2 _face1;
    private float _fuelCurrent = FuelMax;
    private float _fuelRestore;
    private float _fuelCostTimeController;

    protected override bool StartsWhenActivated => true;

    public bool Get_FuelStatus() => _fuelCurrent >= StepCost;
    public void Set_BagRocketConfig(float restore) => _fuelRestore = restore;
    public void Reset_fuelCostTimeController() => _fuelCostTimeController = 0;

    /// <summary>Call it in each frame of thrust.</summary>
    public void Cost_RocketFuel()
    {
        _fuelCostTimeController += Time.Delta;
        if (_fuelCostTimeController < StepSeconds || !Get_FuelStatus())
            return;
        Reset_fuelCostTimeController();
        _fuelCurrent -= StepCost;
    }

    protected override void OnCreate()
    {
        _skeletonAnimator = Object.Parent!.Get<Figure>(HeroTemplate.FigureName);
        _face1 = Object.LocalPosition;
    }

    protected override void OnStart() => Every(StepSeconds, Restore_RocketFuel);

    protected override void OnLateUpdate()
    {
        Object.LocalPosition = _face1 with { X = _face1.X * _skeletonAnimator.Facing };
        Object.LocalRotation = Upright - Lean * _skeletonAnimator.Facing;
    }

    private void Restore_RocketFuel() => _fuelCurrent = MathF.Min(_fuelCurrent + _fuelRestore * StepSeconds, FuelMax);
}
