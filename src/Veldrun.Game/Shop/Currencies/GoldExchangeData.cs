namespace Veldrun.Game.Shop;

/// <summary>One offer of the gold exchange.</summary>
public sealed class GoldExchangeData
{
    /// <summary>Which daily counter it uses: 0 for the advertisement, 1 and 2 for gems.</summary>
    public int index;

    public bool isExchangeByAds;

    /// <summary>Hours of the player's idle gold.</summary>
    public float goldMultiply;

    public int gemNeed;
    public Sprite icon = Sprite.White;
}
