/*
 * Takes a typed code through two server requests: the first fetches its record, the second counts
 * a use. ClickBtConfirm turns away what can be judged locally, Check tests the record against
 * version, expiry, uses and level, and Redeem runs only after the second request succeeds. Both
 * requests go through Ask, which holds isRedeeming while one is pending, so the popup can be
 * neither left by Back nor confirmed again.
 */
namespace Veldrun.Game.Backend;

/// <summary>
/// Redeems a gift code. Nothing is given until the server has counted the use, so a last use goes to one player only.
/// </summary>
public sealed partial class LGiftcode : BaseUI
{
    private const int MAX_CODE_LENGTH = 64;

    private bool isRedeeming;

    public override void Back()
    {
        if (!isRedeeming) base.Back();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ipfCode.Focus();
    }

    private static void Refuse([Localized] string reason) => UIManager.Instance.ShowRefusal(Loc.Get(reason));

    /// <summary>
    /// The save comes last, so that it covers the unlocks, the rewards and the used mark that
    /// Redeem set before.
    /// </summary>
    private static void Grant(GiftcodeData gift)
    {
        var player = GameData.userData;
        if (gift.isUnlockBattlePass) player.purchases.PurchaseBattlePass();
        if (gift.isUnlockInvestmentCampaign) player.purchases.PurchasePackageCampaignGem();
        if (gift.isUnlockInvestmentLevel) player.purchases.PurchaseLevelInvestment();
        if (gift.isUnlockBattlePassEvent) GameConfig.Instance.GetActiveEvents().ForEach(player.events.PurchaseBattlePass);
        if (gift.rewards.Count > 0) ItemUtils.Receive(gift.rewards, showPopup: true);
        else UIManager.Instance.ShowToastMessage("Successfully");
        player.Save(isForceSave: true);
    }

    private void ClickBtConfirm()
    {
        if (isRedeeming || IsClosing) return;
        string code = ipfCode.Text.ToLowerInvariant();
        if (code.Length == 0) AudioManager.Instance.PlaySfxError();
        else if (code.Contains('#') || code.Contains(' ')) UIManager.Instance.ShowToastMessageError();
        else if (GameData.userData.profile.IsUsedGiftcode(code)) Refuse("You have already used this giftcode");
        // Whatever keeps the server from answering with a record, a code it does not know included, reads as an invalid code.
        else Ask(DBService.Instance.dbUtility.InputGiftcode, code, failed: _ => Refuse("Invalid giftcode"),
            text => CheckAnswer(code, text));
    }

    /// <summary>
    /// The flag falls before the answer is handled, since CheckAnswer may lead to a second Ask,
    /// which raises it again.
    /// </summary>
    private void Ask(Action<string, Action<bool, string>> request, string code, Action<string> failed, Action<string> answered)
    {
        UIManager.Instance.ShowWaiting(isRedeeming = true);
        request(code, (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(isRedeeming = false);
            if (isSuccess) answered(text);
            else failed(text);
        });
    }

    private static void RefuseUse(string text)
    {
        if (text.Length == 0) UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else if (ResponseMessage.Read(text) is { } reason) Refuse(reason);
        else UIManager.Instance.ShowToastMessageError();
    }

    /// <summary>An answer with nothing in it names no code either.</summary>
    private void CheckAnswer(string code, string text)
    {
        if (text.Length == 0) Refuse("Invalid giftcode");
        else Check(code, text);
    }

    /// <summary>
    /// The first failing test decides the message. With limitUses 100 and totalUses 100 the code is
    /// used up, while limitUses 0 passes at any count. A gift with newData skips the level test,
    /// because it replaces the very player whose level would be measured.
    /// </summary>
    private void Check(string code, string text)
    {
        var ui = UIManager.Instance;
        if (GiftcodeData.Read(text, code) is not { } gift) ui.ShowToastMessageError();
        else if (GameConfig.Instance.version < gift.versionRequire) ui.ShowToastMessageError(MessageErrorType.UPDATE_NEW_VERSION);
        else if (gift.IsExpired) Refuse("This giftcode has expired");
        else if (gift.IsUsedUp) Refuse("This giftcode has exceeded the maximum limit for usage");
        else if (gift.newData == null && GameData.userData.profile.GetAccountLevel() < gift.levelRequire)
        {
            ui.ShowToastMessage(Loc.Format("You need level {0} to use this giftcode!", gift.levelRequire), isLocalize: false);
            Close();
        }
        else Ask(DBService.Instance.dbUtility.UseGiftcodeDone, code, RefuseUse, _ => Redeem(code, gift));
    }

    /// <summary>
    /// The code is marked as used on the data that stays in play: marking the current player when
    /// newData replaces it would lose the mark, and the local check would let the code through
    /// again.
    /// </summary>
    private void Redeem(string code, GiftcodeData gift)
    {
        Close();
        (gift.newData ?? GameData.userData).profile.UseGiftcode(code);
        if (gift.newData != null) Login.RestartWith(gift.newData);
        else Grant(gift);
    }
}
