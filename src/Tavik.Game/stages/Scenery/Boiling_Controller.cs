/*
 * Throws a body upward when it touches the pad, the hero with more force than an enemy, and
 * springs the pad's picture. Contacts without a body or with another tag do nothing.
 */
namespace Tavik.Game.Stages;

/// <summary>A bounce pad.</summary>
public sealed class Boiling_Controller : Component, ICollisionListener
{
    private const float HeroGravityScale = 2;

    public float _forceUp_1 = 1600;
    public float _forceUp_2 = 1000;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Body is not { } body)
            return;
        if (contact.Tag == Tags.Player)
        {
            Launch(body, _forceUp_1);
            // Outlasts the launch: this class does not set it back.
            body.GravityScale = HeroGravityScale;
            body.Object.Get<CharacterController>()._anim.SetBool("Jump", true);
        }
        else if (contact.Tag == Tags.Enemy)
        {
            Launch(body, _forceUp_2);
        }
    }

    private void Launch(Body body, float force)
    {
        body.AddForce(new Vector2(0, force));
        // A bounce within 0.35 seconds of the last would otherwise leave two tweens writing
        // DrawScale.
        Object.KillTweens();
        Object.TweenValue(1.7f, 1, 0.35f, stretch => Object.DrawScale = new Vector2(1, stretch)).Eased(Ease.OutBack);
    }
}
