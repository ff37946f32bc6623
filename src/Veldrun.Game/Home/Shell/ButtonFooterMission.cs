namespace Veldrun.Game.Home;

/// <summary>The missions tab's button, dotted while a daily mission or its chest can be claimed.</summary>
public sealed class ButtonFooterMission() : ButtonFooterHome(HomeMenuType.MISSIONS, Loc.Key("Missions"), "icons/scroll")
{
    protected override (string Name, string Id) Tracking => ("mission", "11");

    protected override bool HasNews => ViewDailyMission.HasClaim;
}
