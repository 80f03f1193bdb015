/*
 * Floats the hero lock's text at this object through Explain.
 */
namespace Tavik.Game.Menu;

public sealed class Lock_Character_Controller : FeatureLock
{
    public void OnClick_Lock_Character() => Explain(Texts.Get("^Main_Lock_Character"));
}
