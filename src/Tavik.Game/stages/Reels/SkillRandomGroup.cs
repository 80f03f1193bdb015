namespace Tavik.Game.Stages;

/// <summary>One reel: three icons that run down through a strip of skills and settle on one. It goes by frames, so it spins in a pause.</summary>
public sealed class SkillRandomGroup : Component
{
    public const int IconCount = 3;
    public const float Pitch = 260;

    private const float _moveSpeed = 50;
    private const float SettleSpeed = 10;

    public List<Data_SkillPlayerInfo_Temp> _skillList = [];

    /// <summary>The place in the strip, from 1, at which the reel stops.</summary>
    public int _moveStopIndex;

    public bool _moveIsFinish;

    private readonly Image[] _icons = new Image[IconCount];
    private readonly float[] _heights = new float[IconCount];
    private int _type;
    private SceneObject _ob_fromPage = null!;
    private Text _frameText = null!;
    private int _showInfoType;

    /// <summary>How many icons have run out at the bottom and come back at the top.</summary>
    private int _moveIndex;

    public Data_SkillPlayerInfo_Temp StopSkill => _skillList[_moveStopIndex - 1];
    public Button Button => Object.GetInParents<Button>();

    /// <summary>The icon that carries the strip's stop entry.</summary>
    private int _targetSkillIndex => (_moveStopIndex - 1) % IconCount;

    /// <param name="type">A <see cref="ReelType"/>.</param>
    /// <param name="owner">Carries the <see cref="ISkillChooser"/> that hears of a press.</param>
    /// <param name="frame">Its text tells of the skill once the reel has stopped.</param>
    /// <param name="showInfoType">A <see cref="SkillText"/>.</param>
    public void SkillRandomInitialize(int type, SceneObject owner, List<Data_SkillPlayerInfo_Temp> strip, int stopIndex, SceneObject frame,
        int showInfoType)
    {
        (_type, _ob_fromPage, _skillList, _moveStopIndex, _showInfoType) = (type, owner, strip, stopIndex, showInfoType);
        _frameText = frame.GetInChildren<Text>();
        _frameText.Value = "";
        _moveIsFinish = false;
        _moveIndex = 0;
        Button.Interactable = false;
        for (int i = 0; i < IconCount; i++)
        {
            _heights[i] = i * Pitch;
            ShowEntry(i);
        }
        SkillIconMove(0);
    }

    public void OnClick_SkillSelect()
    {
        if (_type != ReelType.Tv)
            _ob_fromPage.Get<ISkillChooser>().SkillSelect_ToDo(_moveStopIndex, Object);
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < IconCount; i++)
            _icons[i] = Object.Get<Image>("Window/Image_Skill_" + (i + 1).ToText());
    }

    protected override void OnUpdate()
    {
        if (_moveIsFinish || _skillList.Count == 0)
            return;
        if (_moveIndex < _moveStopIndex - 1)
            SkillIconPositionReset();
        else
            SkillIconPositionStop();
    }

    private void SkillIconPositionReset()
    {
        int lowest = _moveIndex % IconCount;
        if (_heights[lowest] <= -Pitch)
        {
            _heights[lowest] += IconCount * Pitch;
            ShowEntry(_moveIndex++ + IconCount);
        }
        SkillIconMove(-_moveSpeed);
    }

    private void SkillIconPositionStop()
    {
        float height = _heights[_targetSkillIndex];
        if (height == 0)
            SkillRandomIsFinish();
        else
            SkillIconMove(Math.Clamp(-height, -SettleSpeed, SettleSpeed));
    }

    private void SkillRandomIsFinish()
    {
        _moveIsFinish = true;
        _frameText.Value = CommonFunction.Get_SkillInfo(StopSkill, _showInfoType);
        Object.PunchScale(new Vector2(0.08f), 0.3f, swings: 2).Unscaled();
    }

    private void SkillIconMove(float step)
    {
        for (int i = 0; i < IconCount; i++)
            _icons[i].Widget.Offset = new Vector2(0, _heights[i] += step);
    }

    private void ShowEntry(int index)
    {
        Data_SkillPlayerInfo_Temp skill = _skillList[index];
        _icons[index % IconCount].Show(SkillListLayout.IconPath(skill.skillIcon, skill.skillIconIndex));
    }
}
