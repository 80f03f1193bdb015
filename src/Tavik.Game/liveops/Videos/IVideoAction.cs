namespace Tavik.Game.LiveOps;

/// <summary>A screen that acts once when its video has been watched.</summary>
public interface IVideoAction
{
    void AdPlayClosed_ToDo();
}
