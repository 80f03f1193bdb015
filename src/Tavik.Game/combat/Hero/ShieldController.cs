/*
 * Runs a clock that starts once the buff is owned and raises or drops the bubble as it passes its
 * marks. SetShieldStatus only stores the state; the next OnUpdate acts on it through SetUp, which
 * switches the spheres, the invincibility and the layer collisions together.
 */
namespace Tavik.Game.Combat;

/// <summary>A bubble that makes the hero untouchable for the first two seconds of every ten.</summary>
public sealed class ShieldController : Component
{
    // Where the clock starts.
    public const float AtStageStart = 7;
    /// <summary>
    /// The clock passes 10 after a quarter of a second, so a newly picked shield comes up almost at
    /// once.
    /// </summary>
    public const float AfterPick = 9.75f;
    /// <summary>
    /// Below zero OnUpdate leaves the bubble alone, so an active shield waits half a second and
    /// then gets its full two.
    /// </summary>
    public const float AfterRevive = -0.5f;

    private const float Period = 10;
    private const float UpSeconds = 2;
    private const float PopSeconds = 0.2f;

    private SceneObject _gameObject1 = null!;
    private SceneObject _gameObject2 = null!;
    private Damageable _damageable = null!;
    private float _shieldTimeConntroller = AtStageStart;
    private bool _isGotShieldBuff;
    private bool _shieldIsActived;

    public void SetShieldStatus(bool isOwned, float startTime, bool isActive) =>
        (_isGotShieldBuff, _shieldTimeConntroller, _shieldIsActived) = (isOwned, startTime, isActive);

    protected override void OnCreate()
    {
        (_gameObject1, _gameObject2) = (Object.Find("Sphere1"), Object.Find("Sphere2"));
        _damageable = Object.GetInParents<Damageable>();
    }

    protected override void OnUpdate()
    {
        if (!_isGotShieldBuff)
            return;
        _shieldTimeConntroller += Time.Delta;
        // Once past two seconds SetUp(false) runs a single time, and the cleared flag keeps the
        // branch below shut until the clock wraps.
        if (_shieldTimeConntroller > Period)
            (_shieldTimeConntroller, _shieldIsActived) = (0, true);
        else if (_shieldIsActived && _shieldTimeConntroller >= 0)
            SetUp(_shieldIsActived = _shieldTimeConntroller <= UpSeconds);
    }

    private void SetUp(bool isUp)
    {
        // SetUp(true) runs on every frame of the up time; without this check the sound and the
        // growth would restart each time.
        if (isUp && !_gameObject1.Active)
        {
            SoundManager_Controller.instance.AudioCharacterShield();
            Object.LocalScale = Vector2.Zero;
            Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }
        _gameObject1.Active = _gameObject2.Active = _damageable._invincibleStatus = isUp;
        CommonFunction.SetLayerCollision_Player(isUp);
    }
}
