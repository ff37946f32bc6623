namespace Veldrun.Game.Home;

/// <summary>The upgrade tab's button, dotted while a unit can be evolved or summoned, or a talent learnt.</summary>
public sealed class ButtonFooterUpgrade() : ButtonFooterHome(HomeMenuType.UPGRADE, Loc.Key("Upgrade"), "icons/anvil")
{
    protected override (string Name, string Id) Tracking => ("upgrade", "9");

    protected override bool HasNews => IsReady(Player.heroes) || IsReady(Player.turrets) || Player.abilites.IsNotifyTalent();

    private static bool IsReady(UserRosterData roster) => roster.IsNotifyReadyEvolve() || roster.IsNotifyReadySummon();
}
