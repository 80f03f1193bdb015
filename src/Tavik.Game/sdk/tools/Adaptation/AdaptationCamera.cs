namespace Tavik.Game.Sdk;

/// <summary>Makes a camera show the whole design size, one world unit to the design unit. Not for the stage's camera.</summary>
public sealed class AdaptationCamera : AdaptationBase
{
    private Camera camera = null!;

    protected override void DoAwake() => camera = Object.Get<Camera>();

    protected override void OnScreenChange() =>
        camera.ViewHeight = Adaption.Aspect < Adaption.DefaultAspect ? Adaption.GameWidth / Adaption.Aspect : Adaption.GameHeight;
}
