/*
 * Puts the needed player level into the rune lock's text and floats it.
 */
namespace Tavik.Game.Menu;

public sealed class Lock_Rune_Controller : FeatureLock
{
    public void OnClick_Lock_Rune() => Explain(Texts.Get("^Main_Lock_Rune", Rules.unLockRune));
}
