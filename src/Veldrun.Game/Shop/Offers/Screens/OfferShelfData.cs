namespace Veldrun.Game.Shop;

/// <summary>What the package screens hold that no catalogue does: the rows of the hero packs and the premium edition's gift.</summary>
public sealed class OfferShelfData
{
    public const string PATH = "Scriptable Objects/Offer Shelves/Offer Shelves";

    public List<HeroPackData> heroPacks = [];

    /// <summary>Given once to a player of the premium edition.</summary>
    public List<RewardData> premiumGifts = [];
}

/// <summary>One row of the hero packs: its package, whose purchases are counted, and what it holds. It grants no VIP points.</summary>
public sealed class HeroPackData
{
    public OfferPackageID packageId;
    [Localized] public string displayName = "";

    /// <summary>The value claim as a fraction, shown as a share.</summary>
    public float valueMultiply;

    public List<RewardData> rewards = [];
}
