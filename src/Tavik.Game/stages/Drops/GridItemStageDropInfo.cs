/*
 * Takes a pooled pickup from lying under physics, through flight, back to the pool. Show_ItemInfo
 * must follow each spawn, as it sets the look, the radius and, for the Pickup type, the homing
 * timer. A sweep, a touched orb or that timer starts a flight through Fly; OnPhysicsStep then
 * moves the pickup until Arrive returns it. A medkit that heals is returned at once, without
 * arriving. Rest restores the lying state on creation and on every return, so that nothing of one
 * item's flight reaches the next.
 */
namespace Tavik.Game.Stages;

/// <summary>
/// A dropped item that lies on the floor until it flies to the hero or the skill box. The stage credits what it is worth; only
/// medkits and touch orbs pay when they are touched.
/// </summary>
public sealed partial class GridItemStageDropInfo : Component, IReuseable, ITriggerListener
{
    private const float RestingDrag = 1;
    private const float RestingGravity = 2.5f;
    private const float RestBeforeHoming = 1.5f;
    private const float FlightSpeed = 15;
    private const float SweptRadius = 0.3f;
    private const float HomingRadius = 0.2f;
    private const float HeroReach = 0.25f;
    private const float SkillBoxReach = 0.5f;
    private const float HealedShare = 0.05f;
    private const float HealedAmount = 100;

    public Data_ItemConfig_Temp _dataItemConfigTemp = new();

    private Body _rigidbody2D = null!;
    private CircleCollider _circleCollider2D = null!;
    /// <summary>
    /// False for a medkit's first 1.5 seconds on the floor; a touch in that time is only remembered
    /// in _heroInReach.
    /// </summary>
    private bool _isCanCollect_HPBox;
    private CharacterController? _heroInReach;
    private SceneObject? _gameObjectTarget;
    private int _targetType;
    public int _collectType;
    private float _bulletSpeed;

    /// <summary>True for an orb that has given its experience and is only still flying to the hero.</summary>
    public bool IsPaid { get; private set; }

    public void Show_ItemInfo(Data_ItemConfig_Temp item)
    {
        _dataItemConfigTemp = item;
        PickupLook look = PickupLook.Of(item);
        // Dress looks the name up as a text key, so it must run before the last statement here
        // replaces the key with the text.
        Dress(item, look);
        _circleCollider2D.Radius = look.Radius;
        if (item.itemType == ItemType.Pickup)
        {
            Object.Layer = Layers.RewardIconCanCollision;
            After(RestBeforeHoming, Set_Move_HPBox);
        }
        (item.itemName, item.itemDes) = (Texts.Get(item.itemName), Texts.Get(item.itemDes));
    }

    /// <param name="targetType">A <see cref="PickupTarget"/>.</param>
    /// <param name="collectType">A <see cref="CollectType"/>.</param>
    public void Set_ItemIcon_MoveTarget(SceneObject target, int targetType, int collectType, float speed)
    {
        (_gameObjectTarget, _targetType, _collectType, _bulletSpeed) = (target, targetType, collectType, speed);
        // OnPhysicsStep sets the position itself, so leftover fall or push would pull the pickup
        // off its line. Rest brings the gravity back.
        _rigidbody2D.GravityScale = 0;
        _rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>Sends it off at the end of the stage.</summary>
    public void Sweep(SceneObject target, int targetType) => Fly(target, targetType, CollectType.Counted, SweptRadius);

    public void OnSpawn() { }

    public void OnUnSpawn()
    {
        // A pickup can be returned before its homing timer ends, and the timer would then act on
        // the next item.
        CancelTimers();
        ReleaseEffect();
        Rest();
    }

    public void OnTriggerEnter(Contact contact)
    {
        if (!IsRunning || IsPaid || _dataItemConfigTemp.itemType != ItemType.Pickup || contact.Tag != Tags.RewardCollectCheck
            || contact.Object.Parent?.TryGet<CharacterController>() is not { } hero)
            return;
        // Noted before the kind is checked, so that Set_Move_HPBox can heal a hero who came before
        // the medkit was ready.
        _heroInReach = hero;
        if (_dataItemConfigTemp.itemType2 == ItemSubType.TouchOrb)
            GiveExperience(hero);
        else if (_dataItemConfigTemp.itemType2 == ItemSubType.HpBox && _isCanCollect_HPBox)
            Heal(hero);
    }

    public void OnTriggerExit(Contact contact)
    {
        if (contact.Tag == Tags.RewardCollectCheck)
            _heroInReach = null;
    }

    protected override void OnCreate()
    {
        _rigidbody2D = Object.Get<Body>();
        _circleCollider2D = Object.Get<CircleCollider>();
        Rest();
    }

    protected override void OnPhysicsStep()
    {
        if (_gameObjectTarget is not { } target)
            return;
        // The target's position is read anew at each step, so the flight follows a moving hero.
        Object.Position = Object.Position.MoveTowards(target.Position, _bulletSpeed * Time.PhysicsStep);
        if (Vector2.Distance(Object.Position, target.Position) < (_targetType == PickupTarget.Hero ? HeroReach : SkillBoxReach))
            Arrive();
    }

    /// <summary>
    /// The radius is left alone because Show_ItemInfo sets it for each item. _targetType and
    /// _collectType are kept too, and Arrive still reads them after the return to the pool.
    /// </summary>
    private void Rest()
    {
        _gameObjectTarget = null;
        _heroInReach = null;
        _isCanCollect_HPBox = IsPaid = false;
        (_rigidbody2D.Type, _rigidbody2D.Drag, _rigidbody2D.GravityScale) = (BodyType.Dynamic, RestingDrag, RestingGravity);
        _circleCollider2D.IsTrigger = false;
        Object.Layer = Layers.RewardIcon;
    }

    private void Fly(SceneObject target, int targetType, int collectType, float radius)
    {
        // Ends the homing timer. An orb touched after 0.5 seconds would otherwise reach
        // Set_Move_HPBox a second later with its hero still in reach, and heal like a medkit.
        CancelTimers();
        (_rigidbody2D.Type, _rigidbody2D.Drag) = (BodyType.Kinematic, 0);
        (_circleCollider2D.IsTrigger, _circleCollider2D.Radius) = (true, radius);
        Set_ItemIcon_MoveTarget(target, targetType, collectType, FlightSpeed);
    }

    private void Set_Move_HPBox()
    {
        _isCanCollect_HPBox = true;
        // A hero who already stands on the medkit would never touch it anew.
        if (_heroInReach is { } hero)
            Heal(hero);
        else
            Fly(StageController._ob_characterTavik, PickupTarget.Hero, CollectType.Counted, HomingRadius);
    }

    private void GiveExperience(CharacterController hero)
    {
        // Set before the flight, so that touching the hero again on the way cannot pay twice.
        IsPaid = true;
        StageController.Find().GainExperience(_dataItemConfigTemp.count);
        Fly(hero.Object, PickupTarget.Hero, CollectType.Immediate, SweptRadius);
    }

    private void Heal(CharacterController hero)
    {
        // A hero with 2000 maximum health gets 2000 * 0.05 + 100 = 200, plus the medicalKit
        // attribute.
        float amount = hero._hpMax * HealedShare + HealedAmount + PlayerGameDataTemp.Instance.attributeCurrent.medicalKit;
        CharacterSkillController.UpdateCharacterAttributes(hero, CharacterSkillController.Healing, amount);
        SoundManager_Controller.instance.AudioCharacter_Skill_Cure();
        Pool.Return(Object);
    }

    private void Arrive()
    {
        Pool.Return(Object);
        SoundManager_Controller.instance.RewardCollect();
        Switch_ColectType();
    }

    /// <summary>
    /// A touch orb flies to the hero and yet moves the skill box on; other items do so only when
    /// the box is their target.
    /// </summary>
    private void Switch_ColectType()
    {
        if (_targetType == PickupTarget.SkillBox || _dataItemConfigTemp.itemType2 == ItemSubType.TouchOrb)
            UI_Stage_Controller.Find().SkillBox.Refresh_SkillRandomBoxProgress(_collectType);
    }
}
