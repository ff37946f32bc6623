namespace Veldrun.Game.Home;

/// <summary>Team selection for a spar: a duel, so the VIP level's bonuses come along as in the arena.</summary>
public sealed class SparLaunch : TeamLaunchTB
{
    public override bool TakesVipBonus => true;
}
