namespace Tavik.Game.Menu;

/// <summary>A main-page button whose place is held by a lock until its feature opens.</summary>
public abstract class LockableButton : MenuComponent
{
    protected abstract string LockName { get; }
    protected abstract bool IsUnlocked { get; }

    protected override void OnStart() => ShowLockState();

    protected void ShowLockState()
    {
        Object.Active = IsUnlocked;
        Object.Parent!.Find(LockName).Active = !IsUnlocked;
    }
}
