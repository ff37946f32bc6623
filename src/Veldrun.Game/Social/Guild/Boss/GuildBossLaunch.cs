namespace Veldrun.Game.Social;

/// <summary>
/// Team selection for the guild boss: there is no opponent team to show or to need, and the battle is counted, and a paid
/// entry charged, only as it starts, so that leaving the screen costs nothing.
/// </summary>
public sealed class GuildBossLaunch : TeamLaunchTB
{
    private const string TAG_PLAY_GUILD_BOSS = "play_guild_boss";

    public override bool NeedsOpponent => false;

    public override void Begin(GameMode mode, Dictionary<string, int> team, ITeamScreenTB screen)
    {
        GameData.userData.guild.PlayGuildBoss();
        int fee = DynamicValue.Current.gemCostPlayGuildBoss;
        if (fee > 0) ItemUtils.Consume(ItemType.GEMS, fee, TAG_PLAY_GUILD_BOSS);
        base.Begin(mode, team, screen);
    }
}
