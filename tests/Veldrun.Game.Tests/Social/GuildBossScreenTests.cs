/*
 * Drives the guild boss popup in a game joined to a server, and checks what it shows against the
 * saved state behind it. A test founds its guild with FoundGuild, opens the popup with Open and
 * then works it by control name. Pay brings in orbs by signing up further players, who are kept in
 * members until Dispose releases them ahead of the game. Server calls answer through callbacks, so
 * Await runs the game until the callback has fired.
 */
using System.Text.Json.Nodes;
using Veldrun.Game.Tests.Backend;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The guild boss's popup against the game's own server: the entries of the day, the guild's chests and a whole battle.</summary>
public sealed class GuildBossScreenTests : IDisposable
{
    private readonly GameDriver game = SignedInGame.Start(stageId: 312);

    private static DBGuild Guilds => DBService.Instance.dbGuild;
    private static UserGuildData Saved => GameData.userData.guild;
    private static GuildInfo Guild => DynamicValue.Current.playerGuildInfo!;

    private readonly List<OtherPlayer> members = [];

    public void Dispose()
    {
        members.ForEach(member => member.Dispose());
        game.Dispose();
    }

    [Fact]
    public void ABattleFromThePopupThroughTeamSelectionPaysTheGuildItsOrbsAndOneLogLineAndComesBack()
    {
        FoundGuild(orbs: 0);
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        Open();
        game.Click("btBattle");
        game.Click("cardSosuke");
        game.Click("btBeginBattle");
        // The mode is awaited along with the scene because the next line reads it.
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME_TB && GameControllerTB.Instance.mode != null);
        var mode = Assert.IsType<ModeGuildBoss>(GameControllerTB.Instance.mode);
        // The entry is counted when the battle begins, not when it ends, and the first of the day
        // costs no gems.
        Assert.Equal((1, gems), (Saved.countPlayedBoss, ItemUtils.GetQuantityHave(ItemType.GEMS)));
        int ends = 0;
        mode.Listen<bool>(EventID.EndGameTB, _ => ends++);
        game.WaitUntil(() => mode.isEndGame, 900);
        game.Expect("Boss Battle Over");
        var (damage, orbs, rewards) = mode.payout!.Value;
        game.Expect($"{damage:n0}");
        // The end event must come exactly once. A battle without a single rage still pays one orb,
        // while three rages pay three.
        Assert.Equal((1, Math.Max(1, mode.boss!.curRages)), (ends, orbs));
        Assert.Equal(GameConfig.Instance.guildDatabase.GetGuildBossRewards(damage).Count, rewards.Count);

        game.Wait(3);
        // The asserts below read the guild held by the client, so guild, tokens and log are each
        // fetched again first.
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetDailyToken((ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetLog((ok, _) => done(ok))));
        var lines = Json.Read<List<GuildLog>>(Guild.log!)!.Where(line => line.actionId == (int)GuildLogAction.DealDamageGuildBoss).ToList();
        // The guild started with no orbs, so both figures must equal what this one battle paid.
        Assert.Equal((orbs, orbs), (Guild.dailyBossToken, Guild.exp));
        Assert.Equal([(GameData.userData.profile.userName, (int)damage)], lines.Select(line => (line.userName, line.value)));

        game.Click("btConfirm");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        Assert.Equal(1, Saved.countPlayedBoss);
    }

    /// <summary>
    /// Rows cover two free entries, a third that costs gems and a spent day. A null text means that
    /// the label itself must be hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "Free entries: 2/2", false, true)]
    [InlineData(1, "Free entries: 1/2", false, true)]
    [InlineData(2, "Free entries: 0/2", true, true)]
    [InlineData(3, null, false, false)]
    public void TheEntriesOfTheDayShowWhatIsFreeWhatCostsGemsAndWhenThereIsNoMore(int played, string? text, bool isPaid, bool canFight)
    {
        FoundGuild(orbs: 0);
        // Entries are spent straight on the save, which spares a whole battle for each.
        for (int i = 0; i < played; i++) Saved.PlayGuildBoss();
        var popup = Open();
        if (text != null) game.Expect(text);
        Assert.Equal(text != null, game.Sees("txFreeEntries"));
        Assert.Equal(isPaid, game.Sees("priceBadge"));
        if (isPaid) game.Expect("500");
        Assert.Equal(canFight, popup.BattleButton.Interactable);
        if (!canFight) return;

        // Leaves 499 gems, one short of the price, so the paid row must be refused while the free
        // rows go on regardless.
        ItemUtils.Consume(ItemType.GEMS, ItemUtils.GetQuantityHave(ItemType.GEMS) - 499);
        game.Click("btBattle");
        if (isPaid)
        {
            game.Expect("Insufficient resources");
            Assert.False(game.Sees("btBeginBattle"));
            // This has to end at 500 gems held, not 999, since the paid battle must leave 0 below.
            ItemUtils.TopUp(ItemType.GEMS, 500);
            game.Click("btBattle");
        }

        // Team selection stands alone, with nobody against it, and leaving it costs neither an entry nor gems.
        int gemsOnOpening = ItemUtils.GetQuantityHave(ItemType.GEMS);
        Assert.False(game.Sees("VS"));
        game.Click("btBack");
        Assert.Equal((played, gemsOnOpening), (Saved.countPlayedBoss, ItemUtils.GetQuantityHave(ItemType.GEMS)));
        game.Click("btBattle");
        game.Click("cardSosuke");
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        game.Click("btBeginBattle");
        // Entry and price are both taken by btBeginBattle; btBattle only leads to team selection.
        Assert.Equal((played + 1, isPaid ? 0 : gems), (Saved.countPlayedBoss, ItemUtils.GetQuantityHave(ItemType.GEMS)));
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME_TB);
    }

    [Fact]
    public void AChestOpensAtItsOwnOrbsOnceADayAndOnlyAfterABattleOfTheDay()
    {
        var rows = GameConfig.Instance.guildDatabase.rewardMilestones;
        // Founding with exactly the second milestone's orbs tests the boundary: chests 0 and 1 are
        // reached, 2 and 3 are not.
        FoundGuild(orbs: rows[1].tokenRequire);
        var popup = Open();
        game.Expect($"{rows[1].tokenRequire}");
        // Reached chests answer a tap, but none is marked before the player's first battle of the day.
        Assert.Equal([true, true, false, false], Chests(popup).Select(chest => chest.Button.Interactable));
        Assert.Equal([false, false, false, false], Chests(popup).Select(chest => chest.IsClaimable));
        // The bar measures orbs against the last milestone, not against the next one.
        Assert.Equal((float)rows[1].tokenRequire / rows[^1].tokenRequire, Bar(popup).Value, 3);

        game.Click("chest1");
        game.Expect("You need to challenge boss at least one time to collect rewards");
        Assert.Empty(Saved.claimedRewardBoss);

        Saved.PlayGuildBoss();
        int tokens = ItemUtils.GetQuantityHave(ItemType.TOKEN_GUILD);
        game.Click("chest1");
        game.Wait(1);
        game.Click("btnBackground");
        // Claims are stored by chest index, and chest 0 stays unclaimed although it was reached
        // too.
        Assert.Equal([1], Saved.claimedRewardBoss);
        Assert.Equal(tokens + rows[1].rewards[0].quantity, ItemUtils.GetQuantityHave(ItemType.TOKEN_GUILD));

        popup.Close();
        game.Wait(1);
        // Pays only the difference, because the guild still holds the orbs it was founded with;
        // the total lands on the last milestone.
        Pay(rows[^1].tokenRequire - rows[1].tokenRequire);
        popup = Open();
        // True once each chest but number 1 is claimable: that one gives false != true, the others
        // true != false.
        game.WaitUntil(() => Chests(popup).All(chest => chest.IsClaimable != (chest.index == 1)));
        Assert.True(game.Sees("chest1 > objClaimed"));
        Assert.Equal(1, Bar(popup).Value);
        game.Click("chest0");
        Assert.False(popup.Chests[1].Button.Interactable);
    }

    private static IReadOnlyList<ElementGuildBossRewardMilestone> Chests(PopupGuildBoss popup) => popup.Chests;

    private static Bar Bar(PopupGuildBoss popup) => popup.ProgressBar;

    private PopupGuildBoss Open()
    {
        var popup = (PopupGuildBoss)UIManager.Instance.LoadUI(UIKey.GUILD_BOSS)!;
        game.WaitUntil(() => game.Sees("groupRewards"), 5);
        return popup;
    }

    /// <summary>
    /// The guild is fetched before Pay, which needs its id, and again afterwards, so that the
    /// client knows the new members and orbs.
    /// </summary>
    private void FoundGuild(int orbs)
    {
        Assert.True(Await<bool>(done => Guilds.CreateGuild("Wardens", 2, "We hold the wall", true, "", (ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        Pay(orbs);
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
    }

    /// <summary>The guild's tokens of the day, as members who join and fight their day's three battles for five orbs each bring them.</summary>
    private void Pay(int orbs)
    {
        // Numbering goes on from the members already there, so a second call makes new players
        // instead of reusing spent ones. For 17 orbs the first member posts 5, 5 and 5 and the
        // next posts 2; for 0 nobody joins.
        for (int n = members.Count; orbs > 0; n++)
        {
            var member = new OtherPlayer(game.ServerAddress!, $"member{n}");
            members.Add(member);
            member.Post("/guilds/request-join", $"guildId={Guild.id}");
            for (int battle = 0; battle < 3 && orbs > 0; battle++, orbs -= 5)
                member.Post("/guilds/daily-boss-token", $"token={Math.Min(5, orbs)}");
        }
    }

    /// <summary>
    /// Turns a callback into a return value. A separate flag marks completion because the answer
    /// may itself equal default(T), as a refused call's false does.
    /// </summary>
    private T Await<T>(Action<Action<T>> call)
    {
        var answer = default(T);
        bool isDone = false;
        call(value => (answer, isDone) = (value, true));
        game.WaitUntil(() => isDone, 10);
        return answer!;
    }
}
