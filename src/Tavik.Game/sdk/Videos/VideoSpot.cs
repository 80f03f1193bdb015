/*
 * Plays the commercial as a chain of routines that wait for one another. OnStart starts the jingle
 * and Perform, which sends two enemies and the king through Shoot and then shows the crew.
 * OnUpdate scrolls the street beside it for as long as the animator's Run flag is set. All shots
 * share one Bolt and one Burst object, so they have to follow each other and must not overlap.
 */
using static Tavik.Game.Sdk.VideoSpotLayout;

namespace Tavik.Game.Sdk;

/// <summary>The game's own commercial: a courier's night round, then the whole crew. It runs unscaled, since a stage may be paused.</summary>
internal sealed class VideoSpot : Component
{
    private const float CourierX = -430;
    private const float BoltSeconds = 0.16f;
    private const float RunSpeed = 700;
    private const float JingleVolume = 0.4f;
    private const int HitsOnTheKing = 3;

    /// <summary>
    /// One speed for each of the first three children of Street, by index. A distance of 1000 moves
    /// them 150, 400 and 1000 before wrapping, which gives depth.
    /// </summary>
    private static readonly float[] s_layerSpeeds = [0.15f, 0.4f, 1];

    private SceneObject _street = null!;
    private SceneObject _courier = null!;
    private float _distance;

    private Animator Legs => _courier.Get<Animator>();

    protected override void OnCreate() => (_street, _courier) = (Object.Find("Street"), Object.Find("Courier"));

    protected override void OnStart()
    {
        SoundSource jingle = Object.Get<SoundSource>();
        jingle.Clip = Resources.Get<SoundClip>("Sound/Effect/VideoJingle");
        jingle.Volume = JingleVolume;
        if (!SoundManager_Controller.IsMuted)
            jingle.Play();
        StartRoutine(Perform());
    }

    protected override void OnUpdate()
    {
        if (Legs.GetBool("Run"))
            _distance += RunSpeed * Time.UnscaledDelta;
        // The remainder brings a layer back to its start after each Lap, so its picture has to
        // repeat at that length.
        for (int layer = 0; layer < s_layerSpeeds.Length; layer++)
            _street.Children[layer].LocalPosition = new Vector2(-(_distance * s_layerSpeeds[layer] % Lap), 0);
    }

    /// <summary>
    /// The waits add up to about 3.74 seconds: 0.91 for each enemy and 1.92 for the king. That must
    /// stay well under VideoOverlay.Seconds, or the crew card is cut short.
    /// </summary>
    private IEnumerator<Wait> Perform()
    {
        Legs.SetBool("Run", true);
        _courier.TweenLocalX(CourierX, 0.6f).Eased(Ease.OutQuad).Unscaled();
        yield return Wait.For(StartRoutine(Meet(Object.Find("Slime"))));
        yield return Wait.For(StartRoutine(Meet(Object.Find("Drone"))));
        yield return Wait.For(StartRoutine(FaceTheKing(Object.Find("King"))));
        ShowCrew(Object.Find("EndCard"));
    }

    private IEnumerator<Wait> Meet(SceneObject enemy)
    {
        enemy.Get<Animator>().SetBool("Move", true);
        enemy.TweenLocalX(300, 0.9f).Eased(Ease.OutSine).Unscaled();
        // The enemy slides for 0.9 seconds, so the shot is fired just before it stops and lands at
        // about 0.91.
        yield return Wait.UnscaledSeconds(0.75f);
        yield return Wait.For(StartRoutine(Shoot(enemy)));
        enemy.Active = false;
    }

    private IEnumerator<Wait> FaceTheKing(SceneObject king)
    {
        // Clearing Run also stops the street in OnUpdate and makes Shoot choose the standing
        // throw.
        Legs.SetBool("Run", false);
        Object.Get<Text>("Text_Pitch").Value = "^Video_Pitch_2";
        king.TweenLocalY(Ground, 0.6f).Eased(Ease.OutBounce).Unscaled();
        // The fall takes 0.6 seconds, so the king has landed before the first shot.
        yield return Wait.UnscaledSeconds(0.75f);
        for (int hit = 0; hit < HitsOnTheKing; hit++)
        {
            yield return Wait.For(StartRoutine(Shoot(king)));
            yield return Wait.UnscaledSeconds(0.08f);
        }

        king.TweenLocalPosition(new Vector2(OffStage, Height / 2), 0.45f).Unscaled();
        king.TweenRotation(-150, 0.45f).Unscaled();
        yield return Wait.UnscaledSeconds(0.45f);
    }

    private IEnumerator<Wait> Shoot(SceneObject enemy)
    {
        Figure gunner = _courier.Get<Figure>(), victim = enemy.Get<Figure>();
        Vector2 muzzle = Object.ToLocal(gunner.PointOf("muzzle"));
        // Muzzle and target are both brought into this object's local space, so their difference
        // gives the aim and the bolt's angle.
        Vector2 target = Object.ToLocal(enemy.ToWorld(victim.Data!.Body.Center));
        gunner.AimAlong(target - muzzle);
        Legs.SetTrigger(Legs.GetBool("Run") ? "RunThrowTrigger" : "ThrowTrigger");

        SceneObject bolt = Object.Find("Bolt");
        (bolt.LocalPosition, bolt.LocalRotation, bolt.Active) = (muzzle, (target - muzzle).Angle(), true);
        bolt.TweenLocalPosition(target, BoltSeconds).Eased(Ease.Linear).Unscaled();
        // The wait equals the bolt's flight, so the flash and the burst come as it arrives.
        yield return Wait.UnscaledSeconds(BoltSeconds);

        bolt.Active = false;
        victim.Flash();
        enemy.Get<Animator>().SetTrigger("Hurt");
        BurstAt(target);
    }

    private void BurstAt(Vector2 point)
    {
        SceneObject burst = Object.Find("Burst");
        // A burst lasts 0.3 seconds, but the king is hit about every 0.24 (0.08 pause plus 0.16
        // flight). The old tweens must end first, or they would go on changing the new burst.
        burst.KillTweens();
        (burst.LocalPosition, burst.LocalScale, burst.Opacity, burst.Active) = (point, new Vector2(0.4f), 1, true);
        burst.TweenScale(1.3f, 0.3f).Eased(Ease.OutQuad).Unscaled();
        burst.TweenOpacity(0, 0.3f).Eased(Ease.InQuad).Unscaled();
    }

    private static void ShowCrew(SceneObject card)
    {
        (card.Opacity, card.Active) = (0, true);
        card.TweenOpacity(1, 0.2f).Unscaled();
        foreach (var (place, hero) in card.Find("Crew").Children.Index())
        {
            // The laid-out place is saved before the hero is moved below the stage, as it is where
            // the tween must end. Each hero starts 0.07 seconds after the one before, so the
            // fourth waits 0.21.
            Vector2 mark = hero.LocalPosition;
            hero.LocalPosition = mark with { Y = -Height };
            hero.TweenLocalPosition(mark, 0.35f).Eased(Ease.OutBack).Delayed(0.07f * place).Unscaled();
        }
    }
}
