namespace Veldrun.Game.Social;

/// <summary>The guild's activities: the way to its boss.</summary>
public sealed partial class ViewGuildActivities : BaseUI
{
    protected override Widget Layout() => Ui.Column();
}
