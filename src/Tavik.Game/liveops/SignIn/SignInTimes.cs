using System.Globalization;

namespace Tavik.Game.LiveOps;

/// <summary>The sign-in's times as UTC seconds. The table and the save keep them as text.</summary>
internal static class SignInTimes
{
    extension(Data_ActivitySignIn_Status status)
    {
        public long Start => Parse(status.startTimeUTC_ActivitySignIn);
        public long End => Parse(status.endTimeUTC_ActivitySignIn);
        public long Next => Parse(status.nextTimes_ActivitySignIn);
    }

    public static long Parse(string seconds) => long.TryParse(seconds, CultureInfo.InvariantCulture, out long value) ? value : 0;
}
