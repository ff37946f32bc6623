/*
 * Shows the short messages of the game: notices, toasts, rewards, tooltips and the waiting
 * indicator. Each popup is built when first asked for and then kept, hidden until shown, on the
 * canvas that outlives scene loads. The Show methods choose and translate the text, add a sound
 * where one belongs, and hand over to the popup; refusals, from a locked stage or the server, end
 * in ShowRefusal or the general error toast.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Core;

public sealed partial class UIManager
{
    /// <summary>
    /// Overlay screens start above 1000, so they cover the notice at 300 and the reward at 100,
    /// while tooltips, toasts and the waiting indicator begin at 10,200, far above where those
    /// screens start.
    /// </summary>
    public PopupNotice notice => field ??= Fix(new PopupNotice(), OverlayOrder.NOTICE);
    public PopupReward reward => field ??= Fix(new PopupReward(), OverlayOrder.REWARD);
    public Tooltips tooltips => field ??= Fix(new Tooltips(), OverlayOrder.TOOLTIP);
    public PopupToastMessage toast => field ??= Fix(new PopupToastMessage(), OverlayOrder.TOAST);
    public PopupWaiting waiting => field ??= Fix(new PopupWaiting(), OverlayOrder.WAITING);

    /// <summary>The fixed popups in the order in which they get the back key.</summary>
    private BaseUI[] BackablePopups => [notice, gearInfo, reward];

    /// <summary>
    /// Only the content can skip translation: the title and the labels go through Loc.Get even when
    /// isLocalizeContent is false.
    /// </summary>
    public void ShowNotice([Localized] string content, bool isLocalizeContent = true,
        PopupNoticeType popupType = PopupNoticeType.YesNo, bool isBackable = true,
        [Localized] string? title = null, [Localized] string? labelYes = null, [Localized] string? labelNo = null,
        Action? yesCallback = null, Action? noCallback = null, Action? closeCallback = null) =>
        notice.Show(isLocalizeContent ? Loc.Get(content) : content, popupType, isBackable, Loc.Get(title ?? "Notice"),
            Loc.Get(labelYes ?? "Confirm"), Loc.Get(labelNo ?? "Cancel"), yesCallback, noCallback, closeCallback);

    public void ShowToastMessage([Localized] string content, bool isLocalize = true) =>
        toast.Show(isLocalize && content.Length > 0 ? Loc.Get(content) : content);

    public void ShowToastMessage(MessageTemplateType type)
    {
        if (type == MessageTemplateType.PURCHASE_SUCCESS) AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        if (type == MessageTemplateType.COMEBACK_TOMORROW) AudioManager.Instance.PlaySfxError();
        // A type without a text here reaches the toast as an empty string.
        toast.Show(type switch
        {
            MessageTemplateType.PURCHASE_SUCCESS => Loc.Get("Purchase successful"),
            MessageTemplateType.COMEBACK_TOMORROW => Loc.Get("Please come back tomorrow!"),
            MessageTemplateType.COMING_SOON => Loc.Get("Coming soon next updated."),
            _ => "",
        });
    }

    public void ShowToastMessageError(MessageErrorType errorType = MessageErrorType.DEFAULT, bool isPlaySfxError = true)
    {
        toast.Show(errorType switch
        {
            MessageErrorType.DEFAULT => Loc.Get("An error occurred. Please try again later..."),
            MessageErrorType.NETWORK_CONNECTION_FAILED => Loc.Get("Unable to connect. Please check your network connection."),
            MessageErrorType.INSUFFICIENT_RESOURCES => Loc.Get("Insufficient resources"),
            MessageErrorType.NOT_ENOUGH_GEMS => Loc.Get("Not enough gems"),
            MessageErrorType.NOT_ENOUGH_GOLD => Loc.Get("Not enough gold"),
            MessageErrorType.INVALID_NAME => Loc.Get("Invalid name"),
            MessageErrorType.UPDATE_NEW_VERSION => Loc.Get("Please update the lastest game version!"),
            _ => "",
        });
        if (isPlaySfxError) AudioManager.Instance.PlaySfxError();
    }

    /// <summary>
    /// The message goes to the toast as it stands, so GetMessageUnlockStage has to return final
    /// text.
    /// </summary>
    public void ShowToastMessageUnlock(int stageID) => ShowRefusal(CampaignUtils.GetMessageUnlockStage(stageID));

    /// <summary>A toast, already translated, with the error sound.</summary>
    public void ShowRefusal(string message)
    {
        toast.Show(message);
        AudioManager.Instance.PlaySfxError();
    }

    /// <summary>
    /// The reason that the server gave for a refusal, in the player's language where the language files know it; the general
    /// error when the answer gives none, as a lost connection.
    /// </summary>
    public void ShowServerRefusal(string body)
    {
        if (ResponseMessage.Read(body) is { } reason) ShowRefusal(LocalizeManager.Instance.IsKey(reason) ? Loc.Get(reason) : reason);
        else ShowToastMessageError();
    }

    /// <summary>
    /// Opens at the end of the frame and keeps the caller's own list until then, so the list must
    /// not change in between; nor does this request make IsTurnTaken true before that.
    /// </summary>
    public void ShowRewards(IReadOnlyList<RewardData> rewards, bool isPlaySfxRewards = true) =>
        AtEndOfFrame(() => reward.Open(rewards, isPlaySfxRewards));

    public void ShowRewards(RewardData rewardData, bool isPlaySfxRewards = true) => reward.Open([rewardData], isPlaySfxRewards);

    /// <summary>
    /// Trim drops the line break left over when the title or the description is empty; a null
    /// reward becomes empty text, which ShowTooltips logs instead of showing.
    /// </summary>
    public void ShowTooltipsItem(RewardData? rewardData) =>
        ShowTooltips(rewardData == null ? "" : $"{rewardData.GetTitle()}\n{rewardData.GetDescription()}".Trim());

    public void ShowWaiting(bool isOn)
    {
        if (isOn) waiting.Show();
        else waiting.Close();
    }

    public void ShowTooltips(string content, Align textAnchor = Align.Start)
    {
        if (string.IsNullOrEmpty(content)) DebugCustom.LogError("Empty tooltips content " + content);
        else tooltips.Show(content, Pointer.Position, textAnchor);
    }
}
