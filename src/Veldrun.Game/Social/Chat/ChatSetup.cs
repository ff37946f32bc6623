namespace Veldrun.Game.Social;

/// <summary>Makes the chat's screen known.</summary>
public static class ChatSetup
{
    public static void Register() => UIManager.Register(UIKey.CHAT, () => new LChat());
}
