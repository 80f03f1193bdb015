namespace Tavik.Game.Stages;

/// <summary>A page whose reels are pressed to pick their skill.</summary>
public interface ISkillChooser
{
    /// <param name="skillIndex">The stop position of the pressed reel.</param>
    void SkillSelect_ToDo(int skillIndex, SceneObject reel);
}
