namespace Veldrun.Game.Shop;

/// <summary>The period of an offer, which decides its tab and when it can be bought again.</summary>
public enum OfferPackageType
{
    LIMITED = 0,
    DAILY = 1,
    WEEKLY = 2,
    SPECIAL = 3,
}
