/*
 * Holds the offer packages that are not locked and maps package ids to store products. The locked
 * ones are filtered out once, when the list is constructed, so a later change to isLocked does not
 * move an offer in or out. Lookups by id scan this list, while the product mapping is a fixed
 * switch that does not consult it: a locked package has no data here, yet its product id still
 * resolves.
 */
namespace Veldrun.Game.Shop;

/// <summary>The catalogue of offer packages, without the locked ones.</summary>
public sealed class StaticOfferPackageData(IEnumerable<OfferPackageData> assets)
    : List<OfferPackageData>(assets.Where(offer => !offer.isLocked))
{
    public const string PATH = "Scriptable Objects/Offer Packages";

    /// <summary>
    /// The cast is unchecked, so a number that matches no listed offer gives null rather than
    /// throwing.
    /// </summary>
    public OfferPackageData? GetData(int id) => GetData((OfferPackageID)id);

    /// <summary>
    /// Takes the first match in list order, so a second offer with the same id would be unreachable
    /// here.
    /// </summary>
    public OfferPackageData? GetData(OfferPackageID id) => Find(offer => offer.id == id);

    /// <summary>Empty for a package that no store product sells.</summary>
    public string GetPackageProductId(OfferPackageID id) => ProductOf(id)?.productId ?? "";

    /// <summary>
    /// A package that is to be bought through the store needs an arm here; without one it falls to
    /// null, which GetPackageProductId turns into an empty string.
    /// </summary>
    private static ProductIAP? ProductOf(OfferPackageID id) => id switch
    {
        OfferPackageID.TERM_STARTER_PACK => ProductDefine.PACKAGE_TERM_STARTER,
        OfferPackageID.TERM_OLD_SCHOOL_TEAM => ProductDefine.PACKAGE_TERM_OLD_SCHOOL_TEAM,
        OfferPackageID.TERM_ESSENTIAL_UPGRADE => ProductDefine.PACKAGE_ESSENTIAL_UPGRADE,
        OfferPackageID.TERM_UNIVERSAL_HEROES => ProductDefine.PACKAGE_TERM_UNIVERSIAL_HERO,
        OfferPackageID.LIMITED_BUNDLE_LAPIS => ProductDefine.PACKAGE_BUNDLE_LAPIS,
        OfferPackageID.LIMITED_BUNDLE_NEPTUNE => ProductDefine.PACKAGE_BUNDLE_NEPTUNE,
        OfferPackageID.LIMITED_BUNDLE_ASTRAL => ProductDefine.PACKAGE_BUNDLE_ASTRAL,
        OfferPackageID.LIMITED_BUNDLE_GLACIAR => ProductDefine.PACKAGE_BUNDLE_GLACIAR,
        OfferPackageID.LIMITED_BUNDLE_BALISTA => ProductDefine.PACKAGE_BUNDLE_BALISTA,
        OfferPackageID.LIMITED_BUNDLE_ATOM => ProductDefine.PACKAGE_BUNDLE_ATOM,
        OfferPackageID.LIMITED_BUNDLE_GEMSTONE_LV1 => ProductDefine.PACKAGE_BUNDLE_GEMSTONE_LV1_X3,
        OfferPackageID.LIMITED_BUNDLE_GEMSTONE_LV2 => ProductDefine.PACKAGE_BUNDLE_GEMSTONE_LV2_X3,
        OfferPackageID.LIMITED_BUNDLE_GEARS_LV1 => ProductDefine.PACKAGE_BUNDLE_GEARS_LV1,
        OfferPackageID.DAILY_2 => ProductDefine.PACKAGE_DAILY_2,
        OfferPackageID.DAILY_3 => ProductDefine.PACKAGE_DAILY_3,
        OfferPackageID.DAILY_4 => ProductDefine.PACKAGE_DAILY_4,
        OfferPackageID.DAILY_5 => ProductDefine.PACKAGE_DAILY_5,
        OfferPackageID.DAILY_6 => ProductDefine.PACKAGE_DAILY_6,
        OfferPackageID.DAILY_7 => ProductDefine.PACKAGE_DAILY_7,
        OfferPackageID.DAILY_8 => ProductDefine.PACKAGE_DAILY_8,
        OfferPackageID.WEEKLY_1 => ProductDefine.PACKAGE_WEEKLY_1,
        OfferPackageID.WEEKLY_2 => ProductDefine.PACKAGE_WEEKLY_2,
        OfferPackageID.WEEKLY_3 => ProductDefine.PACKAGE_WEEKLY_3,
        OfferPackageID.WEEKLY_SPECIAL_1 => ProductDefine.PACKAGE_WEEKLY_SPECIAL_1,
        OfferPackageID.WEEKLY_SPECIAL_2 => ProductDefine.PACKAGE_WEEKLY_SPECIAL_2,
        OfferPackageID.WEEKLY_SPECIAL_3 => ProductDefine.PACKAGE_WEEKLY_SPECIAL_3,
        _ => null,
    };
}
