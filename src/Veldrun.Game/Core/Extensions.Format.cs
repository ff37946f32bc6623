namespace Veldrun.Game.Core;

// Numbers, rates and durations as the player reads them.
public static partial class Extensions
{
    private const long MILLION = 1_000_000;
    private const long BILLION = 1_000_000_000;

    /// <summary>Room enough for any number in any form that these give.</summary>
    public const int SHORT_LENGTH = 48;

    /// <summary>
    /// "3/5": how far towards a goal. A count past the goal shows as the goal, "5/5", since the goal is what the player is told.
    /// What the player holds against what a step takes (materials, fragments, stones, scrolls) is not progress: it shows
    /// as it is, "11/9".
    /// </summary>
    public static string OutOf(this long done, long goal) => $"{Math.Min(done, goal):n0}/{goal:n0}";

    /// <inheritdoc cref="OutOf(long, long)"/>
    public static string OutOf(this int done, int goal) => ((long)done).OutOf(goal);

    /// <summary>
    /// A fraction as a percentage: 0.15 gives "15%". A stat summed from many single-precision parts carries noise in its
    /// seventh digit, so six are shown: 0.04400001 reads "4.4%", not "4.400001%".
    /// </summary>
    public static string ToStringRate(this float num, ColorText color = ColorText.NONE)
    {
        string rate = $"{num * 100:G6}%";
        return color switch
        {
            ColorText.GREEN => rate.Colored(GameConfig.Instance.colorGreen),
            ColorText.WHITE => rate.Colored(GameConfig.Instance.colorWhite),
            _ => rate,
        };
    }

    /// <summary>The text inside a colour tag.</summary>
    public static string Colored(this string text, Color color) => $"<color={color with { A = 1 }}>{text}</color>";

    /// <summary>"12,345", "2M", "2.35M" or "2.50B".</summary>
    public static string ToShortString(this long number)
    {
        Span<char> text = stackalloc char[SHORT_LENGTH];
        return new string(text[..number.WriteShort(text)]);
    }

    /// <summary>Writes what <see cref="ToShortString(long)"/> would return, making no string.</summary>
    /// <returns>The number of characters written.</returns>
    public static int WriteShort(this long number, Span<char> into)
    {
        // Each number is formatted by itself: an interpolated string would box it wherever the formatting is not inlined.
        int written;
        if (number < MILLION) return number.TryFormat(into, out written, "n0") ? written : 0;
        char unit = number < BILLION ? 'M' : 'B';
        bool isFormatted = number < BILLION && number % MILLION < MILLION / 100
            ? (number / MILLION).TryFormat(into, out written)
            : ((float)number / (number < BILLION ? MILLION : BILLION)).TryFormat(into, out written, "f2");
        if (!isFormatted || written >= into.Length) return 0;
        into[written] = unit;
        return written + 1;
    }

    /// <inheritdoc cref="ToShortString(long)"/>
    public static string ToShortString(this int number) => ((long)number).ToShortString();

    /// <inheritdoc cref="ToShortString(long)"/>
    public static string ToShortString(this float number) => ((long)number).ToShortString();

    /// <summary>Total hours, minutes and seconds: "26:03:04".</summary>
    public static string GetFormattedTimerShort(this TimeSpan span) =>
        $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>A duration in words: "3 Days 5 Hours", "1 Hour", "59 Minutes".</summary>
    public static string GetFormattedTimerLong(this TimeSpan span) => (span.Days, span.Hours, span.Minutes) switch
    {
        ( < 0, _, _) => "",
        (0, < 1, < 2) => Loc.Format("{0} Minute", span.Minutes),
        (0, < 1, _) => Loc.Format("{0} Minutes", span.Minutes),
        (0, 1, _) => Loc.Format("{0} Hour", span.Hours),
        (0, _, _) => Loc.Format("{0} Hours", span.Hours),
        (1, < 2, _) => Loc.Format("{0} Day {1} Hour", span.Days, span.Hours),
        (1, _, _) => Loc.Format("{0} Day {1} Hours", span.Days, span.Hours),
        (_, < 2, _) => Loc.Format("{0} Days {1} Hour", span.Days, span.Hours),
        _ => Loc.Format("{0} Days {1} Hours", span.Days, span.Hours),
    };

    /// <summary>Milliseconds since 1970, by the date's clock value as it stands.</summary>
    public static double ToMiliseconds(this DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalMilliseconds;
}
