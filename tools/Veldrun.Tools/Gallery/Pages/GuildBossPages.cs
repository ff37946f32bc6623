using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The guild boss's popup by the day's entries and the guild's orbs, its rules, its battle and the battle's end.</summary>
internal sealed class GuildBossPages : IGalleryPages
{
    private const float RESULT_DAMAGE = 231_480;

    private static readonly HeroID[] lineUp = [HeroID.RAIDEN, HeroID.LAPIS, HeroID.SOSUKE, HeroID.JANNA, HeroID.ALLERIA, HeroID.JAKE];

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("guild-boss", played: 0, orbs: 0),
        Page("guild-boss-chests", played: 1, orbs: 130, claimed: [0]),
        Page("guild-boss-paid", played: 2, orbs: 260, claimed: [0, 1, 2, 3]),
        Page("guild-boss-over", played: 3, orbs: 45),
        Page("guild-boss-help", played: 1, orbs: 20, show: game => game.Click("btHelp")),
        Page("team-tb-guild-boss", played: 0, orbs: 0, show: game => game.Click("btBattle")),
        new("battle-tb-guild-boss", game => Battle(game).Wait(9)) { Settle = 0.5 },
        new("battle-tb-result-guild-boss", game =>
        {
            // Between two turns the boss takes a late team's damage and the battle ends as it would, so the panel behind agrees with the result.
            var battle = Battle(game);
            battle.Wait(1);
            var mode = (ModeGuildBoss)battle.Mode;
            var boss = mode.boss!;
            game.WaitUntil(() => !mode.GetAllHeroes().Any(unit => unit.isActing), 10);
            boss.TakeDamage(new ProcessedAttackDataTB(battle.TeamA[0], boss, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
                RESULT_DAMAGE - boss.totalDamageTaken, false, false), showDamage: false);
            mode.EndGame(false);
        }) { Settle = 2.3 },
    ];

    /// <summary>Signs in, founds a guild whose members have sent the orbs, and opens the popup over Home.</summary>
    private static GalleryPage Page(string name, int played, int orbs, int[]? claimed = null, Action<GameDriver>? show = null) =>
        new(name, game =>
        {
            HomeStaging.Arrive(game, stageId: 312);
            UIManager.Instance.LoadUI(UIKey.SETTINGS);
            game.Connect("Brightwater", isNew: true);
            game.Click("btClose");
            var guilds = DBService.Instance.dbGuild;
            bool isReady = false;
            guilds.CreateGuild("AshenWardens", 3, "We hold the wall", true, "", (_, _) =>
                guilds.IncreaseGuildToken(orbs, _ => guilds.GetUserGuild((_, _) => isReady = true)));
            game.WaitUntil(() => isReady, 10);
            var guild = GameData.userData.guild;
            for (int i = 0; i < played; i++) guild.PlayGuildBoss();
            foreach (int chest in claimed ?? []) guild.ClaimBossReward(chest);
            ItemUtils.TopUp(ItemType.GEMS, 1200);
            UIManager.Instance.LoadUI(UIKey.GUILD_BOSS);
            game.Wait(1);
            show?.Invoke(game);
        })
        { Boots = true, HasServer = true, Settle = 1.5 };

    private static BattleDriverTB Battle(GameDriver game) =>
        new(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 80, lineUp), new TeamDataTB(), mode: GameMode.GUILD_BOSS);
}
