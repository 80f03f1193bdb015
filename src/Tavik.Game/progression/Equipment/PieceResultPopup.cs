namespace Tavik.Game.Progression;

/// <summary>The celebration of a better piece. The change is saved before it plays, so closing it loses nothing.</summary>
public abstract class PieceResultPopup : MenuComponent
{
    protected const float PieceScale = 1.2f;

    /// <summary>How long the grown attribute panel shows the old values alone.</summary>
    protected const float GainDelay = 0.25f;

    protected SceneObject Attributes => Object.Find("EquipmentAttribute_BG");

    public void OnClosePage()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        Object.Active = false;
    }

    /// <summary>Shows the pop-up with nothing grown yet, and nothing left playing from the last time.</summary>
    protected void OpenPage()
    {
        CancelTimers();
        Object.KillTweens(withChildren: true);
        HideEffectOB();
        Attributes.LocalScale = Object.Find("Text_Title").LocalScale = Object.Find("Text_Close").LocalScale = Vector2.Zero;
        Object.Active = true;
    }

    protected override void OnDeactivated()
    {
        // Both would go on unseen, sounds included.
        CancelTimers();
        Object.KillTweens(withChildren: true);
    }

    protected PieceRiseLine Line(int number) => Attributes.Get<PieceRiseLine>("EquipmentAttribute" + number.ToText());

    protected void CompareAttributes((int Id, float Value)[] before, (int Id, float Value)[] after, float gainAfter)
    {
        for (int i = 0; i < PieceAttributes.Lines; i++)
            Line(i + 1).Show(before[i].Id, before[i].Value, after[i].Value, gainAfter, isAlwaysShown: i == 0);
    }

    protected void GrowTitleAndCloseText(float seconds)
    {
        Object.Find("Text_Title").TweenScale(1, seconds).Eased(Ease.OutBack);
        Object.Find("Text_Close").TweenScale(1, seconds);
    }

    protected void PlayEffect(string name)
    {
        SceneObject effect = Object.Find("EquipmentFuse_Effect/" + name);
        effect.Active = true;
        effect.Get<ParticleEmitter>().Play();
    }

    protected void HideEffectOB()
    {
        foreach (SceneObject effect in Object.Find("EquipmentFuse_Effect").Children)
            effect.Active = false;
    }
}
