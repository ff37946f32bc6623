/*
 * Brings a prepared player to Home and opens one daily screen from there. The Show methods and
 * Open change the player inside the callback given to HomeStaging.Arrive, and only then open the
 * screen, so it is built from the finished state. Then adds one click on top of such a setup,
 * which is how the reward, ticket and second-tab pages reuse the plain ones.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Missions, achievements, the challenge tab, the world boss and the login calendars.</summary>
internal sealed class DailyPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("daily-missions", ShowMissions),
        new("daily-achievements", game => Then(game, ShowMissions, "Achievements")),
        new("daily-challenges", game => ShowChallenges(game, stageId: 303)),
        new("daily-challenges-open", game => ShowChallenges(game, stageId: 310)),
        new("daily-world-boss", ShowWorldBoss),
        new("daily-world-boss-empty", game => Open(game, UIKey.WORLD_BOSS)),
        new("daily-world-boss-rewards", game => Then(game, ShowWorldBoss, "btRewards")),
        new("daily-world-boss-tickets", game => Then(game, ShowWorldBoss, "btBuyTickets")),
        new("daily-login-30", game => Open(game, UIKey.LOGIN_30_DAY)) { Settle = 2 },
        new("daily-login-7", game => Open(game, UIKey.LOGIN_7_DAY)),
        new("daily-login-8", game => Open(game, UIKey.LOGIN_8_DAY)),
        new("daily-login-8-paid", game => Then(game, _ => Open(game, UIKey.LOGIN_8_DAY), "Premium")),
    ];

    private static void Then(GameDriver game, Action<GameDriver> show, string click)
    {
        show(game);
        game.Click(click);
    }

    private static void ShowMissions(GameDriver game)
    {
        HomeStaging.Arrive(game, stageId: 210, player =>
        {
            // Missions 0, 1 and 3 get progress only, while 2 and 5 are marked claimed by hand.
            // ClaimReward comes last because it works on the progress set before it.
            var daily = player.missions.daily;
            (daily.missions[0].progress, daily.missions[1].progress, daily.missions[3].progress) = (2, 2, 1);
            foreach (var mission in (UserMission[])[daily.missions[2], daily.missions[5]])
                (mission.progress, mission.isClaimed) = (1, true);
            daily.ClaimReward(0);
        });
        HomeManager.Instance.OpenMissions();
    }

    private static void ShowChallenges(GameDriver game, int stageId)
    {
        HomeStaging.Arrive(game, stageId, player => player.challenges.countPlayedGoldFarming = 1);
        HomeManager.Instance.OpenChallenge(ChallengeType.NONE);
    }

    /// <summary>
    /// Serves the world boss as well as the calendars, so the login state is staged for that screen
    /// too.
    /// </summary>
    private static void Open(GameDriver game, string key)
    {
        HomeStaging.Arrive(game, stageId: 303, player =>
        {
            // The first login is put two days back before the claims, which take the first entry
            // of both calendars and leave later days to show.
            var profile = player.profile;
            (profile.loginRewardIndex, profile.firstTimeLogin) = (8, Time.UtcNow.AddDays(-2));
            profile.Claim7DayLoginRewards(0);
            profile.Claim8DayLoginFree(0);
        });
        UIManager.Instance.LoadUI(key);
        game.Wait(0.5);
    }

    private static void ShowWorldBoss(GameDriver game)
    {
        Open(game, UIKey.WORLD_BOSS);
        // Must follow Open, since the screen has to exist to be found. Scores fall with the place
        // by whole division, from 2,481,930 for the first to 206,827 for the twelfth.
        Scene.Find<LWorldBoss>()!.ShowLeaderboard([.. Enumerable.Range(0, 12).Select(place => new PlayerWorldBossData
        {
            nickName = GameUtils.GetRandomName(),
            avatarId = place + 1,
            vipPoints = place % 2 * 900,
            score = 2_481_930 / (place + 1),
            teamData = new WorldBossTeamData
            {
                turret = new SimpleAllyData((int)TurretID.ASTRAL, 60 - place, 3),
                heroes = [.. Enumerable.Range(0, 4 - place % 2)
                    .Select(slot => new SimpleAllyData((place + 3 * slot) % 12 + 1, 70 - place, 5 - slot))],
            },
        })]);
    }
}
