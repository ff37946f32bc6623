namespace Veldrun.Game.Core;

/// <summary>The roman numerals that grade qualities, gears, ranks and leagues.</summary>
public static class Numerals
{
    private static readonly string[] roman = ["I", "II", "III", "IV", "V", "VI"];

    /// <summary>Empty outside 1 to 6.</summary>
    public static string Roman(int number) => roman.ElementAtOrDefault(number - 1) ?? "";
}
