namespace Veldrun.Server.Ladders;

/// <summary>Seasons of equal length counted from a fixed Monday, named as the game names them.</summary>
public sealed class SeasonCalendar(DateTimeOffset start, int days)
{
    public static SeasonCalendar Arena { get; } = new(new DateTimeOffset(2021, 3, 22, 0, 0, 0, TimeSpan.Zero), 14);

    public static SeasonCalendar WorldBoss { get; } = new(new DateTimeOffset(2021, 4, 5, 0, 0, 0, TimeSpan.Zero), 7);

    public string SeasonAt(DateTimeOffset moment)
    {
        int index = (moment - start).Days / days;
        var first = start.AddDays(index * days);
        return $"{index:00}-{first:ddMM}{first.AddDays(days - 1):ddMMyyyy}";
    }

    public string SeasonBefore(DateTimeOffset moment) => SeasonAt(moment.AddDays(-days));

    /// <summary>The season before the one of this id, or null before the first.</summary>
    public string? SeasonBefore(string season) =>
        int.TryParse(season.Split('-')[0], out int index) && index > 0 ? SeasonAt(start.AddDays((index - 1) * days)) : null;
}
