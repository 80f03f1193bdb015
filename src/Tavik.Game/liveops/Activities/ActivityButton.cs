namespace Tavik.Game.LiveOps;

/// <summary>A main-page button that is not there until the player's progress opens its activity.</summary>
public abstract class ActivityButton : MenuComponent
{
    protected static UserData_Basic Basic => Player.userData_Basic;

    protected abstract bool IsUnlocked { get; }
    protected abstract bool IsEarned { get; }

    protected override void OnStart() => Object.Active = IsUnlocked;

    /// <summary>Sets the saved flag and starts the guide.</summary>
    protected abstract void Unlock();

    /// <summary>Opens the activity if it has been earned, and shows the button if it is open.</summary>
    protected bool ShowIfOpen()
    {
        Object.Active = IsUnlocked || IsEarned;
        if (Object.Active && !IsUnlocked)
        {
            Unlock();
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        return Object.Active;
    }

    protected static bool HasReached(int wonChapters, int roomsOfSecondChapter, int level) =>
        Player.userData_Stage.highestWinChapter >= wonChapters && Basic.playLevel >= level
        && Player.userData_Stage.stageGeneral_Status is [_, var second, ..] && second.highestWinStageIndex >= roomsOfSecondChapter;
}
