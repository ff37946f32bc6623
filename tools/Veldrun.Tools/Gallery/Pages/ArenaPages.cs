/*
 * Supplies the arena and ranking pages and the arena's battle results. Most pages begin with Open,
 * which takes a booted game from its start to a signed-in player with the arena on screen; Then,
 * Rank and the Show methods go on from there with clicks, changed data or a restart. Result takes
 * another path: it needs neither boot nor sign-in, because it fills in both players' arena data
 * itself before the battle is set up.
 */
using Veldrun.Game.Social;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The arena's screen and popups, on the game's own server with its simulated players, and its two result screens.</summary>
internal sealed class ArenaPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("arena", game => Open(game)) { Boots = true, Settle = 2 },
        new("arena-opponents", game => Then(game, "btBattle")) { Boots = true, Settle = 2 },
        new("arena-tickets", game => Then(game, "btBuyTickets")) { Boots = true },
        new("arena-records", ShowRecords) { Boots = true, Settle = 2 },
        new("arena-records-empty", game => Then(game, "btRecord")) { Boots = true, Settle = 2 },
        new("arena-rewards", game => Then(game, "btRewards")) { Boots = true },
        new("arena-rewards-challenger", ShowChallengerRewards) { Boots = true },
        new("arena-banner", ShowBanner) { Boots = true, Settle = 2 },
        new("arena-help", game => Then(game, "btHelp")) { Boots = true },
        new("arena-no-account", ShowWithoutAccount) { Boots = true, Settle = 2 },
        new("arena-new-season", ShowNewSeason) { Boots = true, Settle = 2 },
        new("ranking", game => Rank(game)) { Boots = true, Settle = 2 },
        new("ranking-search", game => Rank(game, search: "[sim]")) { Boots = true, Settle = 2 },
        new("ranking-profile", game => Rank(game, search: "[sim]", open: true)) { Boots = true, Settle = 2 },
        new("battle-tb-win-arena", game => Result(game, isWin: true)) { Settle = 2.3 },
        new("battle-tb-win-arena-rewards", game => Result(game, isWin: true, rewards: true)) { Settle = 2.3 },
        new("battle-tb-lose-arena", game => Result(game, isWin: false)) { Settle = 2.3 },
    ];

    /// <summary>A signed-in player of stage 312 with the arena open.</summary>
    public static void Open(GameDriver game)
    {
        // The steps depend on each other: the booted game gets 8 seconds first, the player is
        // placed at the stage, and the account is connected through the settings before the arena
        // opens, which would otherwise show its state without an account.
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 312);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect("warden", isNew: true);
        game.Click("btClose");
        game.Wait(4); // until the note of the first backup has gone
        HomeManager.OpenScreen(UIKey.ARENA);
        game.Wait(1);
    }

    private static void Then(GameDriver game, params string[] clicks)
    {
        Open(game);
        foreach (string click in clicks) game.Click(click);
    }

    /// <summary>A day on, the simulated players have raided.</summary>
    private static void ShowRecords(GameDriver game)
    {
        Open(game);
        // The absence is 20 hours of game time. The restarted game meets the player with a "Tap to
        // continue" screen, which has to go before the records button can be clicked.
        Reopen(game, TimeSpan.FromHours(20));
        game.Click("Tap to continue");
        game.Click("btRecord");
    }

    /// <summary>The challenge tab of a signed-in player, with the arena's free battles on its banner.</summary>
    private static void ShowBanner(GameDriver game)
    {
        Open(game);
        // The first CloseAll removes the arena that Open left on screen; the second clears what
        // lies over the challenge tab once it is open.
        game.CloseAll();
        HomeManager.Instance.OpenChallenge(ChallengeType.ARENA);
        game.CloseAll();
    }

    private static void ShowChallengerRewards(GameDriver game)
    {
        Open(game);
        // Set before the click, so that the rewards popup finds 2900 points when it opens. The
        // data is there because Open has signed the player in and opened the arena.
        DynamicValue.Current.localPlayerArenaData!.point = 2900;
        game.Click("btRewards");
    }

    private static void ShowWithoutAccount(GameDriver game)
    {
        // The same start as Open with the sign-in left out.
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 312);
        HomeManager.OpenScreen(UIKey.ARENA);
    }

    private static void ShowNewSeason(GameDriver game)
    {
        Open(game);
        // The absence is worked out backwards from a fixed moment: with the calendar 36 hours
        // short of it, the game stays closed for 36 hours. The calendar is read after Open, so
        // time already played is counted, and the moment must lie ahead of it or the span turns
        // negative.
        Reopen(game, new DateTime(2027, 1, 18, 3, 20, 0, DateTimeKind.Utc) - game.Calendar.Now);
        game.Click("Tap to continue");
    }

    /// <summary>The game closed for a while, and the arena opened again.</summary>
    private static void Reopen(GameDriver game, TimeSpan away)
    {
        game.Restart(away);
        game.Wait(8);
        // A restart leaves the arena closed, so the way back is walked again, though without
        // connecting the account a second time.
        HomeStaging.Arrive(game, stageId: 312);
        HomeManager.OpenScreen(UIKey.ARENA);
        game.Wait(1);
    }

    /// <summary>The ranking of a signed-in player, or what a search finds, or the profile of the first found.</summary>
    private static void Rank(GameDriver game, string? search = null, bool open = false)
    {
        Open(game);
        game.CloseAll();
        HomeManager.OpenScreen(UIKey.RANKING);
        game.Wait(1);
        // Without a search text the method stops at the plain ranking, so open has an effect only
        // together with search.
        if (search == null) return;
        game.Click("tabSearch");
        game.Click("ipfName");
        game.Type(search);
        game.Click("btSearch");
        game.Wait(1);
        // Inactive rows are passed over, as they show no result. If the search finds nobody, First
        // throws and the picture counts as failed.
        if (open) game.Click(Scene.FindAll<ElementSearchPlayer>().First(row => row.ActiveInHierarchy));
    }

    private static void Result(GameDriver game, bool isWin, bool rewards = false)
    {
        HomeStaging.Arrive(game, stageId: 312);
        var run = DynamicValue.Current;
        // Both players stand at 1000 points, which matches the figures handed to the result
        // screens below: a win goes from 1000 to 1016 against 1000 to 984, a loss from 1000 to
        // 984. Change them together.
        run.localPlayerArenaData = new PlayerArenaData { nickName = "Wallwarden", avatarId = (int)HeroID.SOSUKE, point = 1000 };
        run.opponentArenaData = new PlayerArenaData { nickName = "Brenna [sim]", avatarId = (int)HeroID.JANNA, point = 1000 };
        new BattleDriverTB(game,
            BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, HeroID.SOSUKE),
            BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN)).Wait(2);
        if (isWin)
        {
            UIManager.Instance.LoadUI<LWinArena>(UIKey.ARENA_WIN)!
                .Open(1000, 1016, 1000, 984,
                    rewards ? [new RewardData(ItemType.GOLD, 8400), new RewardData(ItemType.BATTLE_PASS_EXP, 1)] : []);
        }
        else UIManager.Instance.LoadUI<LLoseArena>(UIKey.ARENA_LOSE)!.Open(1000, 984);
    }
}
