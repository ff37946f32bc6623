/*
 * Plays the dungeon from the home screen's taps to finished turn-based battles and checks what is
 * saved between them: stage, wounds, energy, blessings, stones and tokens. Open stages a player
 * with strong heroes, applies the test's own changes and taps through to the road of nodes. Tests
 * about a single battle skip the screens and build a BattleDriverTB from two teams instead. Both
 * routes read and write the same saved state through Challenges, which must be set before the
 * screen opens or the battle starts.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The dungeon as a player climbs it: real turn-based battles, the screen's taps, and its two-day calendar.</summary>
public sealed class DungeonTests : IDisposable
{
    private static readonly HeroID[] strong = [HeroID.SOSUKE, HeroID.RAIDEN, HeroID.ALLERIA, HeroID.JANNA, HeroID.JAKE, HeroID.JEANIE];

    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// Looks the player up at each use, so after a restart and LoadPlayer it gives the newly loaded
    /// state and not the old object.
    /// </summary>
    private static UserChallengeData Challenges => GameData.userData.challenges;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWonStagePaysMovesOnAndTheHeroesKeepTheirWoundsButTheFallenCannotBeChosen()
    {
        var dungeon = Open(player =>
        {
            player.challenges.SetDungeonHeroHp((int)HeroID.SOSUKE, 0.5f);
            player.challenges.SetDungeonHeroHp((int)HeroID.JEANIE, 0);
        });
        // The node already is the current stage in the save, but the road shows it locked until
        // its appearing animation has played. That is why the state is checked again after the
        // waits.
        Assert.Equal(DungeonState.LOCKED, dungeon.Nodes[0].state);
        game.Wait(1.3);
        Assert.Equal(ElementDungeonStage.ANIM_APPEAR, dungeon.Nodes[0].PlayingAnimation);
        game.Wait(1);
        Assert.Equal([DungeonState.BATTLING, .. Enumerable.Repeat(DungeonState.LOCKED, 14)], dungeon.Nodes.Select(node => node.state));
        Assert.Equal(ElementDungeonStage.ANIM_IDLE, dungeon.Nodes[0].PlayingAnimation);

        game.Click("node1");
        Assert.Equal(6, Challenges.dungeonBotTeams.Count);
        game.Expect("Stage 1");
        game.Click("btBattle");
        // Taps the fallen Jeanie's card too. Her tap must do nothing, which the bar count below
        // and the battle's team both confirm.
        foreach (var hero in strong) game.Click($"card{Hero(hero)}");

        // Over each fighter on the field its health, drawn: the bots' and the fresh heroes' full, Sosuke's half.
        var bars = Scene.FindAll<HeroSlotPrepareBattle>().Select(slot => slot.AllInChildren<Bar>().Single())
            .Where(bar => bar.ActiveInHierarchy).ToList();
        // Six bots and five heroes, since Jeanie has no health left and takes no slot.
        Assert.Equal(11, bars.Count);
        Assert.All(bars, bar => Assert.True(bar.AllInChildren<Picture>().First().WorldBounds.Height > 0));
        Assert.Equal([0.5f], bars.Select(bar => bar.Value).Where(value => value < 1));

        game.Click("btBeginBattle");
        // The scene's name alone is not enough, because the mode may still be null when the battle
        // scene has just come up.
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME_TB && GameControllerTB.Instance.mode != null);
        var mode = GameControllerTB.Instance.mode!;
        Assert.DoesNotContain(mode.heroesTeamA, unit => unit.battleData.id == HeroID.JEANIE);
        var sosuke = mode.heroesTeamA.Single(unit => unit.battleData.id == HeroID.SOSUKE);
        Assert.Equal(0.5f, sosuke.hpPercent, 3);

        // Read before the battle ends, since the 1,500 gold is paid at its end and not at the
        // confirm button.
        long gold = GameData.userData.items.gold;
        game.WaitUntil(() => mode.isEndGame, 600);
        Assert.True(mode.isTeamAWin);
        // The saved share must equal the fighter's exactly, with no rounding, because the next
        // stage starts from it.
        Assert.All(mode.heroesTeamA, unit => Assert.Equal(unit.hpPercent, Challenges.GetDungeonHeroHpPercent((int)unit.battleData.id)));
        Assert.Equal((1, 0, 1, 5), (Challenges.dungeonStageIndex, Challenges.dungeonBotTeams.Count,
            ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE), ItemUtils.GetQuantityHave(ItemType.DUNGEON_TOKEN)));
        Assert.Equal(gold + 1500, GameData.userData.items.gold);

        game.Click("btConfirm");
        game.WaitUntil(() => Scene.Find<LDungeon>() is { ActiveInHierarchy: true });
        dungeon = Scene.Find<LDungeon>()!;
        game.Wait(2.5);
        Assert.Equal([DungeonState.PASSED, DungeonState.BATTLING, DungeonState.LOCKED], dungeon.Nodes.Take(3).Select(node => node.state));
    }

    [Fact]
    public void TheOpponentsShowTheirDeadDimmedAndCountedInThePowerButLeaveThemOutOfTheBattle()
    {
        // The order of the ids gives the slots, so Jake stands in slot 1 and Janna in slot 4, the
        // two that are changed below.
        var bots = BattleDriverTB.Team(false, Quality.ELITE, 40, HeroID.RAIDEN, HeroID.JAKE, HeroID.SOSUKE, HeroID.LAPIS,
            HeroID.JANNA, HeroID.JEANIE);
        Open(player =>
        {
            (player.challenges.dungeonStageIndex, player.challenges.dungeonPower) = (2, 9000);
            player.challenges.SetDungeonBotTeam(bots.slots.Select(slot => new DungeonBotData(slot)));
            player.challenges.dungeonBotTeams[1].hpRemaining = 0;
            player.challenges.dungeonBotTeams[4].hpRemaining = 0.25f;
        });
        game.Wait(0.5);
        game.Click("node3");
        // The expected power comes from the untouched team, so neither the dead bot nor the
        // wounded one may lower the figure shown.
        game.Expect($"{bots.GetBattlePower():n0}");
        Assert.Single(Scene.FindAll<ElementDungeonBot>(), cell => cell.ActiveInHierarchy && cell.Alpha < 1);
        game.Click("btBattle");
        Assert.Equal([0, 2, 3, 4, 5], DynamicValue.Current.teamB!.slots.Select(slot => slot.slotIndex));
        // The dead bot leaves a gap in the slot numbers but not in the list, so slot 4 is found at
        // list position 3. Code that treats a position as a slot would give the wound to the wrong
        // bot.
        Assert.Equal(0.25f, DynamicValue.Current.teamB.slots[3].heroData!.hpRemaining);
    }

    /// <summary>
    /// The same saved wound, energy and blessing are present in each case and only the mode
    /// differs. Outside the dungeon the hero must start with full health and 50 energy.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DUNGEON, 0.4f, 70, true)]
    [InlineData(GameMode.SPAR, 1f, 50, false)]
    [InlineData(GameMode.ARENA, 1f, 50, false)]
    public void OnlyTheDungeonsBattleBringsTheRunsWoundsEnergyAndBlessingsToThePlayersHeroes(
        GameMode mode, float health, int energy, bool isBlessed)
    {
        game.LoadPlayer();
        Challenges.SetDungeonHeroHp((int)HeroID.SOSUKE, 0.4f);
        Challenges.dungeonTeamEnergy[(int)HeroID.SOSUKE] = 70;
        Challenges.PurchaseBlessing(StatsModifierType.ATTACK_PERCENT_TB, 2);
        // Both sides field the same hero at the same quality and level, so a higher attack on the
        // player's side can only come from the blessing.
        var battle = new BattleDriverTB(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.SOSUKE),
            BattleDriverTB.Team(false, Quality.LEGENDARY, 60, HeroID.SOSUKE), mode: mode);
        var (mine, theirs) = (battle.TeamA[0], battle.TeamB[0]);
        Assert.Equal((health, energy), (MathF.Round(mine.hpPercent, 3), mine.energy));
        Assert.Equal(isBlessed, mine.stats.attackTB > theirs.stats.attackTB);
        Assert.Equal(1f, theirs.hpPercent);
    }

    /// <summary>
    /// Two ways to lose from stage index 3. If a bot still stands, the stage stays and the wounds
    /// are saved; if every bot is down when the defeat is declared, the stage counts as cleared and
    /// the index becomes 4.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 4)]
    public void ALostBattleKeepsTheStageAndTheBotsWoundsBySlotUnlessNoBotIsLeftStanding(
        bool isEveryBotDownAtTheEnd, bool counts, int stageAfter)
    {
        game.LoadPlayer();
        var bots = BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.RAIDEN, HeroID.JAKE, HeroID.SOSUKE, HeroID.LAPIS,
            HeroID.JANNA, HeroID.JEANIE);
        Challenges.dungeonStageIndex = 3;
        Challenges.SetDungeonBotTeam(bots.slots.Select(slot => new DungeonBotData(slot)));
        Challenges.dungeonBotTeams[5].hpRemaining = 0;
        Challenges.PurchaseBlessing(StatsModifierType.ATTACK_PERCENT_TB, 2);
        // Only the living are fielded, as five fighters, while the saved list keeps all six
        // entries so that it can still be indexed by slot.
        var fighting = DungeonBotData.TeamOf(Challenges.dungeonBotTeams.Where(bot => bot.hpRemaining > 0));
        var battle = new BattleDriverTB(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.SOSUKE, HeroID.RAIDEN),
            fighting, mode: GameMode.DUNGEON);
        Assert.Equal(5, battle.TeamB.Count);
        if (isEveryBotDownAtTheEnd)
        {
            battle.Wait(2);
            // Sets the health directly and then declares a defeat, to reach the rare end in which
            // both sides are down.
            foreach (var unit in battle.TeamB) unit.hp = 0;
            battle.Mode.EndGame(isTeamAWin: false);
        }
        else battle.PlayToEnd();

        Assert.False(battle.Mode.isTeamAWin);
        Assert.Equal(stageAfter, Challenges.dungeonStageIndex);
        // A blessing is used up by the battle it was bought for, even when that battle is lost.
        Assert.Equal(0, Challenges.GetPurchasedBlessing(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.All(battle.TeamA, unit => Assert.Equal(unit.hpPercent, Challenges.GetDungeonHeroHpPercent((int)unit.battleData.id)));
        if (counts)
        {
            Assert.Empty(Challenges.dungeonBotTeams);
            return;
        }

        // Wounds go back by slot and not by order in the fighting team. The next checks make sure
        // that the battle left a partly wounded bot and a fallen hero, so the comparison is not
        // between untouched values.
        Assert.All(battle.TeamB, unit => Assert.Equal(unit.hpPercent, Challenges.dungeonBotTeams[unit.slotIndex].hpRemaining));
        Assert.Contains(Challenges.dungeonBotTeams, bot => bot.hpRemaining is > 0 and < 1);
        Assert.Equal(0, Challenges.dungeonBotTeams[5].hpRemaining);
        Assert.Contains(battle.TeamA, unit => Challenges.GetDungeonHeroHpPercent((int)unit.battleData.id) == 0);
        battle.Wait(1);
        game.Expect("Defeat");
    }

    [Fact]
    public void StonesBoughtForGemsHealTheInjuredReviveTheFallenAndBlessTheNextBattle()
    {
        var dungeon = Open(player =>
        {
            // Three stones cost 150 gems, so 149 is one short and the purchase must change
            // nothing.
            player.items.gem = 149;
            player.challenges.SetDungeonHeroHp((int)HeroID.SOSUKE, 0.7f);
            player.challenges.SetDungeonHeroHp((int)HeroID.RAIDEN, 0.3f);
            player.challenges.SetDungeonHeroHp((int)HeroID.ALLERIA, 0);
        });
        game.Click("btBuyStones");
        game.Click("btPlus");
        game.Click("btPlus");
        game.Click("btPurchase");
        game.Expect("Not enough gems");
        Assert.Equal(0, ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE));
        GameData.userData.items.gem = 150;
        game.Click("btPurchase");
        Assert.Equal((0, 3), (ItemUtils.GetQuantityHave(ItemType.GEMS), ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE)));

        game.Click("btSupport");
        game.Click("btHeal");
        game.Click("popupHeal > btHeal");
        // The heal spends the three stones and adds half of full health, capped at full: 0.7
        // becomes 1 and 0.3 becomes 0.8. The fallen Alleria stays at 0, because only a revival
        // brings her back.
        Assert.Equal((1f, 0.8f, 0f), (Hp(HeroID.SOSUKE), MathF.Round(Hp(HeroID.RAIDEN), 3), Hp(HeroID.ALLERIA)));
        Assert.Equal(0, ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE));
        game.Key(Veldrun.Engine.Input.Key.Back);

        game.Click("btRevive");
        game.Click($"card{Hero(HeroID.ALLERIA)}");
        game.Expect("Insufficient resources");
        ItemUtils.Receive(ItemType.DUNGEON_STONE, 5);
        game.Click($"card{Hero(HeroID.ALLERIA)}");
        // Cancelling must leave both the hero and the five stones alone. Confirming then takes
        // three and leaves two for the blessing.
        game.Click("Cancel");
        Assert.Equal((0f, 5), (Hp(HeroID.ALLERIA), ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE)));
        game.Click($"card{Hero(HeroID.ALLERIA)}");
        game.Click("Confirm");
        Assert.Equal((1f, 2), (Hp(HeroID.ALLERIA), ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE)));
        game.Wait(0.5);
        game.Key(Veldrun.Engine.Input.Key.Back);

        game.Click("btBlessing");
        // Previews three steps with two stones in hand, so confirming is refused until one step is
        // taken back. The two stones then buy two steps.
        game.Click("ATTACK_PERCENT_TB-step3");
        game.Click("btConfirm");
        game.Expect("Insufficient resources");
        game.Click("blessingATTACK_PERCENT_TB > btMinus");
        game.Click("btConfirm");
        Assert.Equal((2, 0), (Challenges.GetPurchasedBlessing(StatsModifierType.ATTACK_PERCENT_TB),
            ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE)));
        Assert.True(game.Sees("blessingATTACK_PERCENT_TB"));
        Assert.NotNull(dungeon);

        GameData.userData.items.gem = 50;
        game.Click("popupBlessing > btBuyToken");
        game.Click("btPurchase");
        // Two visible labels show the token count, and both must be refreshed by the purchase.
        Assert.Equal(["1", "1"], Scene.FindAll<Label>().Where(label => label.Name == "txTokenHave" && label.ActiveInHierarchy)
            .Select(label => label.Text));
    }

    [Fact]
    public void ARewardStageIsTakenAtOnceAndItsCardsGrantOnlyTheDrawnRewardOnOk()
    {
        Open(player => player.challenges.dungeonStageIndex = 4);
        game.Wait(1.5);
        game.Click("node5");
        // The stage moves on at the tap, before a card is chosen, so leaving here cannot bring the
        // same reward stage back.
        Assert.Equal(5, Challenges.dungeonStageIndex);
        var cards = Scene.Find<PopupDungeonCards>()!;
        // Copied before the tap so that the starting order is still known after the cards are
        // dealt anew.
        var laid = cards.rewards.ToList();
        game.Key(Veldrun.Engine.Input.Key.Back);
        Assert.True(cards.ActiveInHierarchy);

        game.Click("card2");
        game.Wait(0.5);
        Assert.False(game.Sees("btOk"));
        game.Wait(0.6);
        int drawn = laid.IndexOf(cards.chosenReward!);
        Assert.Same(laid[drawn], cards.Cards[2].Reward);
        // The drawn reward is put under the card that was tapped, and the others fill the
        // remaining cards in their laid order. If reward 0 is drawn on card 2, cards 0 and 1 show
        // rewards 1 and 2.
        Assert.Equal([.. Enumerable.Range(0, 3).Where(i => i != drawn).Select(i => laid[i])], cards.Cards.Take(2).Select(card => card.Reward));
        Assert.All(cards.Cards, card => Assert.True(card.isOpened));
        Assert.False(UIManager.Instance.reward.ActiveInHierarchy);
        game.Click("btOk");
        game.Wait(0.5);
        Assert.False(cards.ActiveInHierarchy);
        Assert.True(UIManager.Instance.reward.ActiveInHierarchy);
    }

    /// <summary>
    /// Six hours later the same period still runs and the save is kept. Four days later a new one
    /// has begun, which resets the stage, stones and wounds but leaves the tokens.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(4 * 24, 0)]
    public void TheGateLeadsToTheNextFloorAndANewPeriodStartsAllAgainButTheTokens(int hoursAway, int floorAfter)
    {
        var dungeon = Open(player => player.challenges.dungeonStageIndex = 14);
        game.Wait(1.5);
        game.Click("node15");
        game.Click("card0");
        game.Wait(1.2);
        game.Click("btOk");
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Click("btGate");
        game.Wait(3);
        Assert.Equal((15, DungeonState.BATTLING), (Challenges.dungeonStageIndex, dungeon.Nodes[0].state));
        game.Expect("Floor 2");

        ItemUtils.Receive(ItemType.DUNGEON_STONE, 4);
        // Counts what is already held, including anything the card paid, before the 30 more are
        // received on the next line.
        int tokens = ItemUtils.GetQuantityHave(ItemType.DUNGEON_TOKEN) + 30;
        ItemUtils.Receive(ItemType.DUNGEON_TOKEN, 30);
        Challenges.SetDungeonHeroHp((int)HeroID.SOSUKE, 0.2f);
        game.Restart(TimeSpan.FromHours(hoursAway));
        game.LoadPlayer();
        Assert.Equal((floorAfter, tokens), (Challenges.dungeonStageIndex / DungeonData.STAGES_PER_FLOOR,
            ItemUtils.GetQuantityHave(ItemType.DUNGEON_TOKEN)));
        Assert.Equal(floorAfter == 0 ? (0, 1f) : (4, 0.2f),
            (ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE), Hp(HeroID.SOSUKE)));
    }

    /// <summary>
    /// The floor and node follow from the index with fifteen stages a floor: 20 is floor 2 with 5
    /// nodes passed. Index 44 is the last stage of floor 3, the top, so no gate opens there even
    /// when it is passed.
    /// </summary>
    [Theory]
    [InlineData(20, false, "Floor 2", 5, false)]
    [InlineData(14, true, "Floor 1", 15, true)]
    [InlineData(29, true, "Floor 2", 15, true)]
    [InlineData(44, true, "Floor 3", 15, false)]
    public void TheRoadShowsTheSavedStagesFloorAndTheGateOnlyBelowTheTop(
        int stageIndex, bool isPassed, string floor, int passedNodes, bool isGateOpen)
    {
        var dungeon = Open(player => (player.challenges.dungeonStageIndex, player.challenges.isPassedCurDungeonStage,
            player.challenges.dungeonPower) = (stageIndex, isPassed, 9000));
        game.Wait(1);
        game.Expect(floor);
        Assert.All(dungeon.Nodes.Take(passedNodes), node => Assert.Equal(DungeonState.PASSED, node.state));
        // When all fifteen nodes are passed, Skip leaves nothing and these two checks hold on an
        // empty list.
        Assert.All(dungeon.Nodes.Skip(passedNodes).Take(1), node => Assert.Equal(DungeonState.BATTLING, node.state));
        Assert.All(dungeon.Nodes.Skip(passedNodes + 1), node => Assert.Equal(DungeonState.LOCKED, node.state));
        Assert.Equal(isGateOpen, game.Sees("btGate"));
        Assert.All(["btHelp", "btHeroes", "btSupport"], button => Assert.True(game.Sees(button), $"{button} is out of sight"));
    }

    /// <summary>
    /// A tap on a step sets the total to that step but never below what is bought: with 5 bought,
    /// step 1 leaves 5. The plus button stops at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, 5)]
    [InlineData(5, 1, 5, 6)]
    [InlineData(19, 1, 19, 20)]
    [InlineData(20, 20, 20, 20)]
    public void ABlessingRowHoldsTwentyAndAStepTapNeverTakesBackWhatIsBought(int bought, int tappedStep, int afterTap, int afterPlus)
    {
        Open(player =>
        {
            ItemUtils.Receive(ItemType.DUNGEON_STONE, 30);
            player.challenges.PurchaseBlessing(StatsModifierType.ATTACK_PERCENT_TB, bought);
        });
        game.Click("btSupport");
        game.Click("btBlessing");
        var row = Scene.Find<PopupDungeonSupportBlessing>()!.Rows[0];
        game.Click($"ATTACK_PERCENT_TB-step{tappedStep}");
        Assert.Equal(afterTap, row.countPurchased + row.countPreview);
        game.Click("blessingATTACK_PERCENT_TB > btPlus");
        Assert.Equal(afterPlus, row.countPurchased + row.countPreview);
        // Each previewed step costs one stone, and steps already bought are not charged again.
        Assert.Equal(row.countPreview, Scene.Find<PopupDungeonSupportBlessing>()!.stoneNeed);
    }

    [Fact]
    public void TheLastStagesCardsAreTwoHalvedRewardsThatAreNeverGearChestsAndAFullOneThatARollBelow34Grants()
    {
        game.LoadPlayer();
        var last = GameConfig.Instance.dungeonData.GetDungeonStageData(DungeonData.TOTAL_STAGES - 1)!;
        // The cards are drawn by chance, so one draw proves little; forty make a gear chest among
        // the halved two likely to show up.
        for (int draw = 0; draw < 40; draw++)
        {
            var cards = last.GetCardRewards();
            Assert.Equal(3, cards.Count);
            Assert.All(cards.Take(2), card => Assert.NotEqual(ItemType.GEARS_CHEST, card.type));
            Assert.All(cards.Take(2), card => Assert.Contains(last.poolRewards, pooled => pooled.type == card.type
                && pooled.quantity / 2 == card.quantity));
        }

        // A first roll below 34 gives the full card at index 2 whatever the second roll is. From
        // 34 on the second roll picks a halved card: 0.5 gives index 0 and 0.51 gives index 1.
        Assert.Equal([2, 2, 0, 1], [PopupDungeonCards.LastStageRewardIndex(1, 0.9f), PopupDungeonCards.LastStageRewardIndex(33, 0.9f),
            PopupDungeonCards.LastStageRewardIndex(34, 0.5f), PopupDungeonCards.LastStageRewardIndex(100, 0.51f)]);
    }

    private static float Hp(HeroID id) => Challenges.GetDungeonHeroHpPercent((int)id);

    private static string Hero(HeroID id) => GameData.staticData.units.GetHeroData(id)!.heroName;

    private LDungeon Open(Action<UserData>? adjust = null)
    {
        HomeStaging.Arrive(game, stageId: 312, player =>
        {
            // The heroes are granted before adjust runs, so a test can change or wound heroes that
            // the player already owns.
            foreach (var hero in strong) player.heroes.ReceiveHero((int)hero, (int)Quality.LEGENDARY, 120);
            adjust?.Invoke(player);
        });
        game.Click("ButtonFooterChallenge");
        game.Click("btPlayDungeon");
        return Scene.Find<LDungeon>()!;
    }
}
