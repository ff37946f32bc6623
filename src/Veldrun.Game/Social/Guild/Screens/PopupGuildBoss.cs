namespace Veldrun.Game.Social;

/// <summary>The guild boss: today's faction, the guild's chests and the player's entries.</summary>
public sealed partial class PopupGuildBoss : BaseUI
{
    protected override Widget Layout() => Ui.Column();
}
