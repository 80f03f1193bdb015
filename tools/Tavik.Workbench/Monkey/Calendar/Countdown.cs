using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavik.Workbench.Monkey;

/// <summary>Reads back the time left that a countdown shows: its two largest units, each a number and the word of its unit.</summary>
internal static class Countdown
{
    private static readonly (string Word, TimeSpan Unit)[] s_units =
    [
        ("^UI_Common_Time_Day", TimeSpan.FromDays(1)), ("^UI_Common_Time_Hour", TimeSpan.FromHours(1)),
        ("^UI_Common_Time_Minute", TimeSpan.FromMinutes(1)), ("^UI_Common_Time_Second", TimeSpan.FromSeconds(1)),
    ];

    /// <exception cref="Failure">The text holds no time.</exception>
    public static TimeSpan Read(string text)
    {
        TimeSpan left = TimeSpan.Zero;
        bool isRead = false;
        foreach (var (word, unit) in s_units)
        {
            // The number stands right before its unit's word, and is negative once the time is past.
            foreach (Match number in Regex.Matches(text, $@"(-?\d+)\s*{Regex.Escape(Texts.Get(word))}"))
            {
                left += unit * int.Parse(number.Groups[1].Value, CultureInfo.InvariantCulture);
                isRead = true;
            }
        }
        return isRead ? left : throw new Failure(FailureKind.Error, $"'{text}' shows no time left");
    }
}
