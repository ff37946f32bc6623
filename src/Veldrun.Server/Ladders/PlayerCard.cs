using System.Globalization;

namespace Veldrun.Server.Ladders;

/// <summary>How a player appears in any ladder's records.</summary>
internal abstract record PlayerCard
{
    public const int LONGEST_NAME = 64;

    public string? Id { get; init; }
    public int AvatarId { get; init; }
    public int FrameId { get; init; }
    public string? NickName { get; init; }
    public required int Level { get; init; }

    /// <summary>
    /// Refuses a name that other players would be shown otherwise than as plain text on one line, or taken for a simulated
    /// player: too long, with markup, a control or format character (a line break, a NUL, a change of the writing's direction), a
    /// line or paragraph separator, half of a surrogate pair, or ending with the simulated players' mark. Null or empty is no name.
    /// </summary>
    public static void CheckName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        Refusal.Unless(name.Length <= LONGEST_NAME, "The name is too long.");
        Refusal.Unless(IsPlain(name), "The name holds markup or a character that is not shown.");
        Refusal.Unless(!name.TrimEnd().EndsWith(Arena.SimulatedPlayers.MARK, StringComparison.OrdinalIgnoreCase),
            "That mark is kept for the simulated players.");
    }

    protected void CheckCard(string sender)
    {
        Refusal.Unless(string.IsNullOrEmpty(Id) || Id == sender, "That is another player's record.");
        CheckName(NickName);
        Refusal.Unless(Level >= 0, "The level is negative.");
    }

    /// <summary>Whether the name shows as plain text on one line, within a name's length: the simulated players' too.</summary>
    public static bool IsPlain(string name)
    {
        if (name.Length > LONGEST_NAME) return false;
        for (int i = 0; i < name.Length; i++)
        {
            if (char.IsSurrogatePair(name, i)) i++;
            else if (name[i] == '<' || IsHidden(name[i])) return false;
        }
        return true;
    }

    private static bool IsHidden(char c) => char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
