using System.Text.RegularExpressions;

namespace Veldrun.Game.Core;

/// <summary>Rules and look-ups that belong to no one screen.</summary>
public static partial class GameUtils
{
    public const int NICKNAME_MIN_LENGTH = 3;
    public const int NICKNAME_MAX_LENGTH = 16;
    public const string PATH_RANDOM_NAME = "Json/RandomName";

    // Not '$', which would let a name end in a line break.
    [GeneratedRegex(@"^[A-Za-z0-9_-]*\z")]
    private static partial Regex NameValidator { get; }

    public static bool IsValidNickName(string? name) =>
        name is { Length: >= NICKNAME_MIN_LENGTH and <= NICKNAME_MAX_LENGTH } && NameValidator.IsMatch(name);

    public static string GetRandomName() => PerRun<RandomNames>.Value.all is { Length: > 0 } names ? Rand.Looks.Pick(names) : "";

    /// <summary>"RRGGBB", without the alpha.</summary>
    public static string GetColorHexCode(Color color) => (color with { A = 1 }).ToString()[1..];

    /// <summary>The date of a Unix time.</summary>
    public static DateTime GetDateTime(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    public static Sprite? GetHeroAvatar(int avatarId) =>
        GameData.staticData.units.GetHeroData(avatarId)?.avatar ?? GameConfig.Instance.defaultAvatar;

    /// <summary>The quality that a unit of a rarity starts with.</summary>
    public static Quality GetQualityByTier(Tier tier) => tier switch
    {
        Tier.SR => Quality.LEGENDARY,
        Tier.SSR => Quality.MYTHIC,
        _ => Quality.RARE,
    };

    private sealed class RandomNames
    {
        public readonly string[] all = Resources.Load<string[]>(PATH_RANDOM_NAME);
    }
}
