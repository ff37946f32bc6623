/*
 * Shows the premium edition's gift and pays it out once. Initialize, run by the constructor, hides
 * the claim button if the profile says the gift is already claimed.
 */
namespace Veldrun.Game.Shop;

/// <summary>The welcome gift of the premium edition, claimed once. Opened again afterwards, it shows the gift without a claim.</summary>
public sealed partial class LPremiumGifts : BaseUI
{
    private const string SOURCE = "premium_version_gifts";

    public LPremiumGifts() => Initialize();

    public static List<RewardData> rewardData => GameConfig.Instance.offerShelves.premiumGifts;

    public bool ShowsClaim => btClaim.Active;

    private static UserProfileData Profile => GameData.userData.profile;

    public override void Initialize()
    {
        txNote.Text = $"{Loc.Get("Welcome to Veldrun!")}\n{Loc.Get("This is the Premium Version Gift for you.")}";
        cellRewards.Load(rewardData);
        btClaim.Active = !Profile.isClaimedPremiumGifts;
    }

    private void ClickBtClaim()
    {
        // Checked again at the click, as the button's visibility was settled when the screen was
        // made.
        if (Profile.isClaimedPremiumGifts) return;
        Close();
        // The claim is marked before the gift is paid.
        Profile.ClaimPremiumGifts();
        ItemUtils.Receive(rewardData.Clone(), showPopup: true, playSfx: true, SOURCE);
        this.PostEvent(EventID.ClaimPremiumGifts);
    }
}
