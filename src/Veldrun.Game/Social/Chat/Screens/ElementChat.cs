namespace Veldrun.Game.Social;

/// <summary>A row of the chat: the player's own message on the right, anyone else's on the left with a translate button.</summary>
public sealed class ElementChat : View
{
    private ChatInfoLoader loaderOtherChat = null!, loaderMyChat = null!;

    public ElementChatData? data { get; private set; }

    /// <summary>The layout that shows the message, or null when there is none.</summary>
    public ChatInfoLoader? Shown => loaderMyChat.Active ? loaderMyChat : loaderOtherChat.Active ? loaderOtherChat : null;

    public void SetData(ElementChatData? data, ChatChannel channel)
    {
        this.data = data;
        Active = data != null;
        string? me = FbController.Instance.GetID();
        bool isMine = data != null && !string.IsNullOrEmpty(me) && data.senderId == me;
        loaderMyChat.Load(isMine ? data : null, channel, isTranslateOn: false);
        loaderOtherChat.Load(isMine ? null : data, channel, isTranslateOn: true);
    }

    protected override Widget Layout() => Ui.Stack(
        loaderOtherChat = new ChatInfoLoader(isOwn: false).Named("loaderOtherChat"),
        loaderMyChat = new ChatInfoLoader(isOwn: true).Named("loaderMyChat"));
}
