namespace Tavik.Game.Sdk;

/// <summary>A component that fits its object to the screen, when it is created and after every change of the screen.</summary>
public abstract class AdaptationBase : Component
{
    protected static ScreenAdaption Adaption => ScreenAdaption.Instance;

    protected sealed override void OnCreate()
    {
        DoAwake();
        Adaption.AddListener(OnScreenChange);
        OnScreenChange();
    }

    protected sealed override void OnDestroy()
    {
        DoDestroy();
        Adaption.RemoveListener(OnScreenChange);
    }

    protected virtual void DoAwake() { }

    protected virtual void DoDestroy() { }

    protected abstract void OnScreenChange();
}
