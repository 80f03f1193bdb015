namespace Tavik.Game.DevTools;

/// <summary>A stage's hidden panel, which changes how the hero moves while the stage goes on. Its changes end with the stage.</summary>
public sealed class CommonGameStage_Controller : Component
{
    private CharacterController _characterController = null!;
    private int _count;

    public void OpenPage()
    {
        if (_count <= DeveloperGate.Taps)
        {
            _count++;
            return;
        }
        Object.Active = true;
        foreach (HeroDial dial in HeroDial.All)
            FieldOf(dial).Value = dial.Read(_characterController);
    }

    public void OnClick_Close() => Object.Active = false;

    internal void OnClick_Btn(HeroDial dial) => dial.Apply(_characterController, FieldOf(dial));

    protected override void OnStart() => _characterController = StageController.Find().characterController;

    private InputField FieldOf(HeroDial dial) => Object.Get<InputField>("Panel_Tuning/GameController_Input/" + dial.FieldName);
}
