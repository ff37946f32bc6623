namespace Veldrun.Game.Social;

/// <summary>The guild's information, its check-in and its log.</summary>
public sealed partial class ViewGuildInfo : BaseUI
{
    protected override Widget Layout() => Ui.Column();
}
