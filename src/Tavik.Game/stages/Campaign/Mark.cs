namespace Tavik.Game.Stages;

/// <summary>The characters of a room's map. Lower-case letters name the spots that its waves use; digits are props.</summary>
public static class Mark
{
    public const char Air = '.';
    public const char Ground = '#';
    public const char Block = 'X';

    /// <summary>A one-way platform along the top of its cell.</summary>
    public const char Platform = '=';

    public const char Pad = '*';
    public const char Trap = '^';
    public const char Start = '@';

    /// <summary>Two of these side by side are the doorway.</summary>
    public const char Door = 'D';

    public const char Medkit = '+';
    public const string Props = "1234";
}
