namespace Veldrun.Game.Data;

/// <summary>The six leagues, numbered from 10, into which the arena and the world boss sort players by power.</summary>
public static class Leagues
{
    public const int UNSETTLED = -1;
    public const int LOWEST = 10;

    private static readonly int[] promotionPowers = [25_000, 50_000, 100_000, 150_000, 300_000];

    public static int ForPower(int power) => LOWEST + promotionPowers.Count(threshold => power >= threshold);

    /// <summary>The league's key on the server.</summary>
    public static string GetLeagueString(int leagueIndex) => $"league-{leagueIndex}";

    public static string GetLadderName(int leagueIndex) => $"{Loc.Get("League")} {Numerals.Roman(leagueIndex - LOWEST + 1)}";
}
