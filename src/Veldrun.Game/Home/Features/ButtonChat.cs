namespace Veldrun.Game.Home;

/// <summary>
/// Opens the chat where it is switched on. A player who has not signed in is told that the chat needs an account, and offered the
/// way to sign in.
/// </summary>
public sealed class ButtonChat() : BaseFeatureButton(Loc.Key("Chat"), "icons/chat", UIKey.CHAT)
{
    protected override bool IsOffered => GameConfig.Instance.isEnableChat;

    protected override void Click()
    {
        if (!FbController.Instance.IsLoggedIn())
        {
            UIManager.Instance.ShowNotice("Sign in to chat with other players.", labelYes: "Sign in",
                yesCallback: () => HomeManager.OpenScreen(UIKey.SETTINGS));
        }
        else if (!DBService.Instance.isLoginSuccess) UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else base.Click();
    }
}
