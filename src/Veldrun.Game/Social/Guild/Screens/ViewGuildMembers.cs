namespace Veldrun.Game.Social;

/// <summary>The guild's members and, for its leader, the join requests.</summary>
public sealed partial class ViewGuildMembers : BaseUI
{
    protected override Widget Layout() => Ui.Column();
}
