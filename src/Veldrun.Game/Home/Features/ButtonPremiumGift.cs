namespace Veldrun.Game.Home;

/// <summary>Leads to the premium edition's gifts until they are claimed.</summary>
public sealed class ButtonPremiumGift() : BaseFeatureButton(Loc.Key("Premium"), "icons/crown", UIKey.PREMIUM_VERSION_GIFTS)
{
    protected override bool IsOffered => GameConfig.Instance.isPremiumVersion && !Player.profile.isClaimedPremiumGifts;

    protected override bool HasNews => true;
}
