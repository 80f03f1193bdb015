namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>A sheet with each named field set to its line's value. Knock-back cannot be given by name.</summary>
    public static Data_AttributePlayer_Temp AttributeParsingByName(IEnumerable<Data_Attribute_Config_Temp> _p_lines)
    {
        var sheet = new Data_AttributePlayer_Temp();
        foreach (Data_Attribute_Config_Temp line in _p_lines)
            AttributeField.Named(line.attributeName)?.Set(sheet, line.attributeValue);
        return sheet;
    }

    /// <summary>A sheet of the lines by id: amounts add up, and of the percentages from id 101 on the last counts.</summary>
    public static Data_AttributePlayer_Temp AttributeParsingByIDAndAccumulate(IEnumerable<Data_Attribute_Config_Temp> _p_lines)
    {
        var sheet = new Data_AttributePlayer_Temp();
        foreach (Data_Attribute_Config_Temp line in _p_lines)
        {
            if (AttributeField.WithID(line.attributeID) is { } field)
                field.Set(sheet, line.attributeValue + (field.AddsUp ? field.Get(sheet) : 0));
        }
        return sheet;
    }

    /// <summary>The text key of an attribute's name; empty for an unknown id.</summary>
    public static string GetAttributeName(int _p_attributeID) => FindAttribute(_p_attributeID)?.attributeNameShowUI ?? "";

    /// <summary>An <see cref="AttributeShowType"/>; 0 for an unknown id.</summary>
    public static int GetAttributeValueType(int _p_attributeID) => FindAttribute(_p_attributeID)?.attributeShowType ?? 0;

    /// <summary>A line such as "Attack +5%"; empty for a value of 0 or an unknown id.</summary>
    public static string GetAttributeNameAndValue(int _p_attributeID, float _p_attributeValue) =>
        (_p_attributeValue == 0 ? null : FindAttribute(_p_attributeID)) switch
        {
            { attributeShowType: AttributeShowType.Plain } row => $"{Texts.Get(row.attributeNameShowUI)} +{_p_attributeValue.ToText()}",
            { attributeShowType: AttributeShowType.Percent } row =>
                $"{Texts.Get(row.attributeNameShowUI)} +{(_p_attributeValue * 100).ToText()}%",
            _ => "",
        };

    /// <summary>A skill's row as a run skill that can be taken once.</summary>
    public static Data_SkillPlayerInfo_Temp GetPlayerSkill_From_DataSkillPlayerConfig(Data_SkillPlayer_Config? _p_row) =>
        _p_row is not { skill_ID: not "" } ? new() : new()
        {
            skill_ID = _p_row.skill_ID,
            skillType = _p_row.skillType,
            skillName = _p_row.skillName,
            skillIcon = _p_row.skillIcon,
            skillDes = _p_row.skillDes,
            skillParam1 = _p_row.skillParam1,
            skillParam2 = _p_row.skillParam2,
            skillParam3 = _p_row.skillParam3,
            skillParam4 = _p_row.skillParam4,
            skillUnlock = 1,
            skillTimes = 1,
            skillIconIndex = 1,
        };

    /// <summary>A skill's name or description, by <see cref="SkillText"/>, at the stage that its icon shows.</summary>
    public static string Get_SkillInfo(Data_SkillPlayerInfo_Temp _p_skill, int _f_type)
    {
        int stage = _p_skill.skillManyIcon ? _p_skill.skillIconIndex - 1 : 0;
        return _f_type == SkillText.Name
            ? Texts.Get(_p_skill.skillName[stage])
            : Texts.Get(_p_skill.skillDes[stage], _p_skill.skillParam_NPCTV.ToText());
    }

    private static Data_Attribute_Config? FindAttribute(int id) =>
        id == 0 ? null : Tables.data_Attribute_Config_List.FindLast(row => row.attributeID == id);
}
