/*
 * Takes a prepared player through Home to the dungeon floor, or starts a dungeon battle directly.
 * Open does the first: its optional callback edits the player before the dungeon is entered, and
 * the pages then click on from the floor. Midway is the usual callback, and Support goes one
 * screen further. Battle does the second, skipping Home and building both teams itself. Progress,
 * wounds and blessings live in the player's challenges, so they must be written before the screen
 * or battle that reads them.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The dungeon's floor in its states, each of its popups, a dungeon battle and its two ends.</summary>
internal sealed class DungeonPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("dungeon-start", game => Open(game)) { Settle = 0.5 },
        new("dungeon-floor", game => Open(game, Midway)) { Settle = 2 },
        new("dungeon-floor-3", game => Open(game, player => (player.challenges.dungeonStageIndex, player.challenges.dungeonPower) =
            (38, 9000))) { Settle = 2 },
        new("dungeon-gate", game => Open(game, player =>
        {
            // Midway sets the stage index to 7, so it has to run before the line that moves it to
            // 14.
            Midway(player);
            (player.challenges.dungeonStageIndex, player.challenges.isPassedCurDungeonStage) = (14, true);
        })) { Settle = 2 },
        new("dungeon-opponents", game =>
        {
            Open(game, Midway);
            game.Click("node8");
        }) { Settle = 1.5 },
        new("dungeon-opponents-wounded", game =>
        {
            Open(game, player =>
            {
                Midway(player);
                // The wounds below index into the bot team just stored, so SetDungeonBotTeam must
                // come first. The second bot is dead at 0 and the fifth is left with 30 percent.
                var bots = BattleDriverTB.Team(false, Quality.ELITE, 40, HeroID.RAIDEN, HeroID.JAKE, HeroID.SOSUKE, HeroID.LAPIS,
                    HeroID.JANNA, HeroID.JEANIE);
                player.challenges.SetDungeonBotTeam(bots.slots.Select(slot => new DungeonBotData(slot)));
                (player.challenges.dungeonBotTeams[1].hpRemaining, player.challenges.dungeonBotTeams[4].hpRemaining) = (0, 0.3f);
            });
            game.Click("node8");
        }) { Settle = 1.5 },
        new("team-tb-dungeon", game =>
        {
            Open(game, Midway);
            // The battle button belongs to the opponents popup, so the node has to be clicked
            // first.
            game.Click("node8");
            game.Click("btBattle");
        }) { Settle = 1.5 },
        new("dungeon-help", game =>
        {
            Open(game, Midway);
            game.Click("btHelp");
        }),
        new("dungeon-heroes", game =>
        {
            Open(game, Midway);
            game.Click("btHeroes");
        }),
        new("dungeon-support", game =>
        {
            Open(game, Midway);
            game.Click("btSupport");
        }),
        new("dungeon-heal", game => Support(game, "btHeal")),
        new("dungeon-revive", game => Support(game, "btRevive")),
        new("dungeon-blessing", game =>
        {
            Support(game, "btBlessing");
            game.Click("ATTACK_PERCENT_TB-step7");
            game.Click("blessingSPEED_TB > btPlus");
        }),
        new("dungeon-buy-stones", game =>
        {
            Open(game, Midway);
            game.Click("btBuyStones");
            game.Click("btPlus");
            game.Click("btPlus");
        }),
        new("dungeon-cards", game =>
        {
            // The index counts from zero and nodes from one, so index 4 makes node5 the next stop,
            // just as Midway's 7 goes with node8.
            Open(game, player => player.challenges.dungeonStageIndex = 4);
            game.Wait(1.2);
            game.Click("node5");
        }),
        new("dungeon-cards-open", game =>
        {
            Open(game, player => player.challenges.dungeonStageIndex = 4);
            game.Wait(1.2);
            game.Click("node5");
            game.Click("card1");
        }) { Settle = 1.5 },
        new("battle-tb-dungeon", game => Battle(game).Wait(4)),
        new("battle-tb-win-dungeon", game =>
        {
            // The battle is only a backdrop: nobody has to win, because the result screen is
            // loaded directly after one second, here with the rewards for dungeon index 7.
            Battle(game).Wait(1);
            UIManager.Instance.LoadUI<LWinTurnBased>(UIKey.WIN_TB)?.Open(GameConfig.Instance.dungeonData.GetRewards(7)!);
        }) { Settle = 2.3 },
        new("battle-tb-lose-dungeon", game =>
        {
            Battle(game).Wait(1);
            UIManager.Instance.LoadUI(UIKey.LOSE_TB);
        }) { Settle = 2.3 },
    ];

    /// <summary>Halfway up the first floor, with one hero fallen, three hurt and a few stones and blessings.</summary>
    private static void Midway(UserData player)
    {
        var challenges = player.challenges;
        (challenges.dungeonStageIndex, challenges.dungeonPower) = (7, 9000);
        challenges.SetDungeonHeroHp((int)HeroID.RAIDEN, 0);
        challenges.SetDungeonHeroHp((int)HeroID.SOSUKE, 0.42f);
        challenges.SetDungeonHeroHp((int)HeroID.ALLERIA, 0.18f);
        challenges.SetDungeonHeroHp((int)HeroID.JANNA, 0.75f);
        challenges.PurchaseBlessing(StatsModifierType.ATTACK_PERCENT_TB, 3);
        challenges.PurchaseBlessing(StatsModifierType.SPEED_TB, 2);
        ItemUtils.Receive(ItemType.DUNGEON_STONE, 12);
    }

    /// <summary>
    /// Without a callback the player enters the dungeon just as HomeStaging leaves them.
    /// </summary>
    private static void Open(GameDriver game, Action<UserData>? adjust = null)
    {
        HomeStaging.Arrive(game, stageId: 312, adjust);
        game.Click("ButtonFooterChallenge");
        game.Click("btPlayDungeon");
    }

    private static void Support(GameDriver game, string button)
    {
        Open(game, Midway);
        game.Click("btSupport");
        game.Click(button);
    }

    /// <summary>
    /// Returns the running driver, so that a page can choose how long to let the fight go on.
    /// </summary>
    private static BattleDriverTB Battle(GameDriver game)
    {
        game.LoadPlayer();
        var bots = BattleDriverTB.Team(false, Quality.ELITE, 50, HeroID.RAIDEN, HeroID.JAKE, HeroID.SOSUKE, HeroID.LAPIS);
        var challenges = GameData.userData.challenges;
        challenges.SetDungeonBotTeam(bots.slots.Select(slot => new DungeonBotData(slot)));
        // The wound goes on the stored bot, not on the team built above, so the enemy side below
        // is made by TeamOf from the stored list. Passing bots.slots' own team instead would lose
        // it.
        challenges.dungeonBotTeams[1].hpRemaining = 0.4f;
        var teamA = BattleDriverTB.Team(true, Quality.LEGENDARY, 55, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.JANNA, HeroID.JEANIE);
        // The player's side works differently: the wound is kept under the hero's id in challenges
        // and not in teamA, so it has to be set before the battle is created.
        challenges.SetDungeonHeroHp((int)teamA.slots[1].heroData!.id, 0.5f);
        return new BattleDriverTB(game, teamA, DungeonBotData.TeamOf(challenges.dungeonBotTeams), mode: GameMode.DUNGEON);
    }
}
