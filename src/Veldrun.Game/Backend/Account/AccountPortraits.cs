namespace Veldrun.Game.Backend;

/// <summary>
/// Draws the server's picture of an account from the hero whose portrait its player chose, so that signing in keeps the face
/// the player had. The server knows nothing of heroes or their art: the program that hosts it hands it this. Safe on any thread.
/// </summary>
public sealed class AccountPortraits(ContentFolder content)
{
    private readonly Lazy<Dictionary<int, Sprite>> portraits = new(() => Resources
        .LoadAll<HeroData>(StaticUnitData.PATH_STATIC_HERO_DATA, content)
        .Where(hero => hero.avatar != null)
        .DistinctBy(hero => hero.id)
        .ToDictionary(hero => (int)hero.id, hero => hero.avatar!));

    /// <summary>The hero's portrait as a PNG file of that many pixels square; null for an avatar that is no hero's.</summary>
    public byte[]? Draw(int avatarId, int size) =>
        portraits.Value.TryGetValue(avatarId, out var portrait) && portrait.Problem == null ? portrait.EncodePng(size) : null;
}
