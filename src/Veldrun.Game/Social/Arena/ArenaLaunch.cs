namespace Veldrun.Game.Social;

/// <summary>
/// How an arena battle starts from team selection: a duel, so the VIP level's bonuses come along, and counted on the server
/// before it begins. A failed save puts the day's count back, so a retry neither uses up a free battle nor costs a ticket early;
/// no second press is taken while the save is pending.
/// </summary>
public sealed class ArenaLaunch : TeamLaunchTB
{
    private const string TAG_PLAY_ARENA = "play_arena";

    public override bool TakesVipBonus => true;

    public override void Begin(GameMode mode, Dictionary<string, int> team, ITeamScreenTB screen)
    {
        var record = DynamicValue.Current.localPlayerArenaData;
        if (record == null)
        {
            screen.Refuse("Invalid opponent!");
            return;
        }

        screen.Hold();
        var player = GameData.userData;
        var today = MasterInfo.Instance.GetCurrentDateTime().Date;
        var counted = record.dailyPlayed;
        int played = record.GetDailyPlayed() + 1;
        DynamicValue.Current.lastArenaMatchWeekRange = DBService.Instance.dbArena.GetCurrentSeasonString();
        record.dailyPlayed = new() { [today] = played };
        DBService.Instance.dbArena.SaveLocalPlayerData(record, DynamicValue.Current.lastArenaMatchWeekRange,
            player.challenges.GetCurrentLeagueStringArena(), isSuccess =>
            {
                if (!isSuccess)
                {
                    record.dailyPlayed = counted;
                    screen.Release();
                    UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
                    return;
                }

                player.challenges.PlayArena();
                player.challenges.SetArenaDailyPlayed(played);
                // At once, not within the second: a game killed from here on must find the battle begun and pay for leaving it.
                player.Save(isForceSave: true);
                player.challenges.SaveTeamArena(team);
                if (played > StaticValue.DAILY_FREE_ARENA_BATTLE) ItemUtils.Consume(ItemType.TICKET_ARENA, 1, TAG_PLAY_ARENA);
                screen.Fight();
            });
    }
}
