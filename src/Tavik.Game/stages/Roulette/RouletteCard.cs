namespace Tavik.Game.Stages;

/// <summary>One of the roulette's three choices: its reel, its name plate and its description, on a card that is pressed as one.</summary>
internal sealed class RouletteCard(SceneObject list, int number)
{
    private const int StopSpacing = 7;

    private readonly SkillRandomGroup _reel = list.Get<SkillRandomGroup>("Image_SkillGroup_" + number.ToText());
    private readonly SceneObject _skillFrame = list.Find("Image_SkillFrame_" + number.ToText());
    private readonly SceneObject _description = list.Find("SkillDes_" + number.ToText());
    private readonly SceneObject _card = list.Find("Card_" + number.ToText());
    private bool _hasStopped;

    /// <summary>Each reel runs further than the one before, so that they stop from left to right.</summary>
    public int StopPosition => StopSpacing * number;

    public Data_SkillPlayerInfo_Temp Offer => _reel.StopSkill;
    public bool ShowsDescription { get => _description.Active; set => _description.Active = value; }
    public bool IsPickable { set => _reel.Button.Interactable = _card.Get<Button>().Interactable = value; }

    private SceneObject Shine => _card.Find("Light/Rays");

    public void Spin(UI_Stage_Controller hud, List<Data_SkillPlayerInfo_Temp> strip)
    {
        _reel.SkillRandomInitialize(ReelType.Roulette, hud.Object, strip, StopPosition, _skillFrame, SkillText.Name);
        _description.GetInChildren<Text>().Value = CommonFunction.Get_SkillInfo(Offer, SkillText.Description);
        _hasStopped = IsPickable = ShowsDescription = Shine.Active = false;
    }

    /// <summary>Lights the card up in the frame in which its reel stops.</summary>
    /// <returns>Whether the reel has stopped.</returns>
    public bool NoticeStop()
    {
        if (_hasStopped || !_reel._moveIsFinish)
            return _hasStopped;
        Shine.Active = true;
        Shine.Scaled(0).TweenScale(1, 0.35f).Unscaled();
        _card.Get<ParticleEmitter>("Sparks").Play();
        SoundManager_Controller.instance.AudioChangeEquipment();
        return _hasStopped = true;
    }

    /// <summary>Rings the card that a press would pick.</summary>
    public void ShowHover() => _card.Find("Focus").Active = _reel.Button.IsHovered || _card.Get<Button>().IsHovered;
}
