namespace Veldrun.Game.Home;

/// <summary>Opens the chat where it is switched on; a player who has not signed in is sent to sign in first.</summary>
public sealed class ButtonChat() : BaseFeatureButton(Loc.Key("Chat"), "icons/chat", UIKey.CHAT)
{
    protected override bool IsOffered => GameConfig.Instance.isEnableChat;

    protected override void Click()
    {
        if (!FbController.Instance.IsLoggedIn()) HomeManager.OpenScreen(UIKey.SETTINGS);
        else if (!DBService.Instance.isLoginSuccess) UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else base.Click();
    }
}
