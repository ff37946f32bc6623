/*
 * Plays the guild screen as ada, while OtherPlayer objects post to the same server, and compares
 * the toast, the widgets, the run's guild and the requests sent. A test usually starts with Found
 * or JoinBobsGuild, opens a tab with Open, clicks, and ticks the game so that the answers are
 * handled. What others do is not in the run until the guild is fetched, so Refetch follows their
 * posts, and it also follows ada's own changes to show that the server kept them. Network.Answer
 * puts a made-up answer in place of the server's where it returns one and lets the request through
 * where it returns null, and Network.Count counts requests by part of their line.
 */
using Veldrun.Game.Tests.Backend;

namespace Veldrun.Game.Tests.Social;

/// <summary>The in-guild tabs of one player against a real server, with the guild's other players acting from outside the game.</summary>
public sealed class GuildViewsTests : OnlineTest
{
    /// <summary>
    /// The general error, shown when an answer carries no reason of its own, as the empty bodies of
    /// the 500 answers below do.
    /// </summary>
    private const string ERROR = "An error occurred. Please try again later...";
    private const string INFO = "tabGuildInfo";
    private const string MEMBERS = "tabGuildMembers";
    private const string ACTIVITIES = "tabGuildActivities";

    /// <summary>
    /// The constructor installs this as the game's analytics, so a test can search the events as
    /// lines of text.
    /// </summary>
    private readonly Recorder analytics = new();

    private static DynamicValue Run => DynamicValue.Current;
    private static DBGuild Guilds => Server.dbGuild;
    /// <summary>
    /// Read anew at each use, because a fetch or a departure changes what the run holds. It is null
    /// once the player is in no guild, so the tests of leaving look at Run.playerGuildInfo instead.
    /// </summary>
    private static GuildInfo Guild => Run.playerGuildInfo!;
    private static string Toast => UIManager.Instance.toast.Text;

    [Fact]
    public void ACheckInSendsTheGuildsTenOnceAndTheNextDayPaysForYesterdaysMembersWhoStayedOnce()
    {
        // Three players check in on the first day, but cara leaves before the next, so yesterday's
        // count is 2: ada and bob.
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        using var cara = new OtherPlayer(Game.ServerAddress!, "cara");
        string id = Found(isAutoAccept: true);
        foreach (var other in new[] { bob, cara })
        {
            // The guild accepts everyone at once, so the player is already a member when the
            // check-in is posted.
            other.Post("/guilds/request-join", $"guildId={id}");
            other.Post("/guilds/checkin", "");
        }
        Refetch();

        var screen = Open(INFO);
        var checkIn = Named<TextButton>("btCheckIn");
        Assert.True(checkIn.Interactable && Named<Widget>("objCheckInNotify").Active);
        Game.Click("btCheckIn");
        Game.Tick(5);
        // The experience equals one check-in although bob and cara have checked in too: the game
        // sends the increase as a request of its own, which their bare posts leave out. The
        // rewards popup stays shut, since nobody checked in the day before.
        Assert.Equal((GuildDatabase.EXP_CHECK_IN, true, false, false), (Guild.exp, Player.guild.isCheckedIn, checkIn.Interactable,
            InfoView.CheckinRewards.Active));
        Assert.Equal("Level: 1", Named<Label>("txGuildLevel").Text);
        Refetch();
        // The fetched guild shows that the server stored the experience, and the count that the
        // increase went out a single time.
        Assert.Equal((GuildDatabase.EXP_CHECK_IN, 1), (Guild.exp, Network.Count("POST /guilds/exp/increase")));

        // Cara's check-in stays a fact of that day, yet it must not count towards the reward once
        // she is gone.
        cara.Post("/guilds/leave", "");
        screen.Dismiss();
        Game.Wait(0.5);
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // Sleeps until one minute past the next midnight: from 15:00 that is 9 hours and 1 minute.
        // The day's state is then reset and the guild fetched again before the screen opens, so
        // that the check-in is available once more.
        Game.Sleep(now.Date.AddDays(1).AddMinutes(1) - now);
        Player.RefreshNewDay();
        Refetch();
        screen = Open(INFO);
        Game.Click("btCheckIn");
        Game.Tick(5);
        var popup = InfoView.CheckinRewards;
        Assert.True(popup.Active);
        Game.Expect("Yesterday total members checked in: 2");
        // The row is looked up for 2 members, the same count that the popup's text must show.
        var row = GameConfig.Instance.guildDatabase.GetCheckinRewardData(2)!;
        // The row's guild tokens are listed ahead of its other rewards.
        Assert.Equal([(ItemType.TOKEN_GUILD, row.tokens), .. row.rewards.Select(reward => (reward.type, reward.quantity))],
            popup.Rewards.Select(reward => (reward.type, reward.quantity)));

        // The gold is read while the popup is still open and again after two steps back; a
        // difference of one row's gold shows that the payment follows the opening and that the
        // second step back does not repeat it.
        long gold = ItemUtils.GetQuantityHave(ItemType.GOLD);
        screen.TakeBack();
        screen.TakeBack();
        Game.Wait(1);
        Assert.Equal(gold + row.rewards.Single(reward => reward.type == ItemType.GOLD).quantity, ItemUtils.GetQuantityHave(ItemType.GOLD));
        // Recorded values are joined by commas, so the source is searched with a comma on both
        // sides to match a whole value and not part of one.
        Assert.Single(analytics, line => line.StartsWith("earn_resource") && line.Contains($",{PopupCheckinRewards.SOURCE},")
            && line.Contains("GOLD", StringComparison.OrdinalIgnoreCase));
        Assert.False(checkIn.Interactable);
    }

    [Fact]
    public void AFailedCheckInSaysSoAndLeavesTheDayOpen()
    {
        Found(isAutoAccept: true);
        Open(INFO);
        // Just the check-in request fails; all else still reaches the server.
        Network.Answer = line => line == "POST /guilds/checkin" ? (500, "") : null;
        Game.Click("btCheckIn");
        Game.Tick(5);
        // The button stays usable and the waiting cover is gone, so the player can try again at
        // once.
        Assert.Equal((ERROR, false, true, false), (Toast, Player.guild.isCheckedIn, Named<TextButton>("btCheckIn").Interactable,
            UIManager.Instance.waiting.Active));
        // No experience may be sent for a check-in that the server did not accept.
        Assert.Equal((0, 0), (Guild.exp, Network.Count("POST /guilds/exp/increase")));
    }

    /// <summary>
    /// The check-in itself succeeds in both cases, so the day counts as done. A refused increase
    /// leaves the guild at 0, while a failed list of yesterday's users comes with the experience
    /// already granted and kept.
    /// </summary>
    [Theory]
    [InlineData("POST /guilds/exp/increase", 0)]
    [InlineData("GET /guilds/checkin/users?date=yesterday", GuildDatabase.EXP_CHECK_IN)]
    public void ACheckInWhoseExperienceOrYesterdaysListFailsSaysSoAndKeepsNoExperienceTheServerRefused(string failing, int exp)
    {
        Found(isAutoAccept: true);
        Open(INFO);
        Network.Answer = line => line == failing ? (500, "") : null;
        Game.Click("btCheckIn");
        Game.Tick(5);
        Assert.Equal((ERROR, true, false), (Toast, Player.guild.isCheckedIn, UIManager.Instance.waiting.Active));
        // The bar's label sets the experience against the threshold of level 2, which is index 1
        // of the table, so the screen must agree with the guild's data.
        Assert.Equal((exp, $"{exp}/{GameConfig.Instance.guildDatabase.expLevels[1]}"),
            (Guild.exp, Named<Bar>("imgLevelProgress").Label.Text));
    }

    [Fact]
    public void TheLeaderHandsOverTheGuildAndThenSeesAMembersList()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        string id = Found(isAutoAccept: true);
        bob.Post("/guilds/request-join", $"guildId={id}");
        Refetch();
        Open(MEMBERS);
        var rows = Rows();
        // A row that shows the leader's buttons has an empty role, and the leader's own row has
        // the role but no buttons.
        Assert.Equal([("ada", "Leader", false), ("bob", "", true)], rows.Select(row => (Name(row), row.Role, row.ShowsLeaderButtons)));
        Assert.Equal((false, true, true), (Named<Widget>("btLeave").Active, Named<Widget>("btDisband").Active,
            Named<Widget>("btRequests").Active));

        // The promote button only asks; the hand-over happens after Confirm.
        Game.Click(Child(rows[1], "btPromote"));
        Game.Click("Confirm");
        Game.Tick(5);
        Assert.Equal("<color=yellow>bob</color> is promoted to Guild Leader", Toast);
        Assert.Equal(bob.Id, Guild.leaderId);
        // The new leader moves to the top of the list, and bob's former row of buttons is gone
        // because ada no longer leads.
        Assert.Equal([("bob", "Leader", false), ("ada", "Member", false)], Rows().Select(row => (Name(row), row.Role, row.ShowsLeaderButtons)));
        Assert.Equal((true, false, false), (Named<Widget>("btLeave").Active, Named<Widget>("btDisband").Active,
            Named<Widget>("btRequests").Active));
        Refetch();
        Assert.Equal(bob.Id, Guild.leaderId);
        // The whole log is compared in order: bob's joining comes first, and the promotion is
        // written under the name of the promoted player, not the one who promoted.
        Assert.Equal([(GuildLogAction.Join, "bob"), (GuildLogAction.Promote, "bob")], Log().Select(line => ((GuildLogAction)line.actionId, line.userName)));
    }

    [Fact]
    public void ADeclineThatTheServerRefusesKeepsItsRowsAndSaysSo()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        using var cara = new OtherPlayer(Game.ServerAddress!, "cara");
        // Without automatic acceptance a join request waits in pendingRequests for the leader's
        // answer, which is what the popup lists.
        string id = Found(isAutoAccept: false);
        foreach (var other in new[] { bob, cara }) other.Post("/guilds/request-join", $"guildId={id}");
        Refetch();
        Open(MEMBERS);
        Assert.True(Named<Widget>("objPendingNotify").Active);
        Game.Click("btRequests");
        var popup = Scene.Find<PopupGuildPendingRequest>()!;

        // The comparison is exact, so the fetch of the player's own guild fails while longer paths
        // under it still work. The failed refresh must keep the two rows already shown.
        Network.Answer = line => line == "GET /guilds" ? (500, "") : null;
        Game.Click("btRefresh");
        Game.Tick(5);
        Assert.Equal((ERROR, 2), (Toast, popup.Rows.Count()));

        // Now all guild posts fail, which covers both the single decline and the decline of
        // everyone.
        Network.Answer = line => line.StartsWith("POST /guilds/") ? (500, "") : null;
        Game.Click(Child(popup.Rows.First(), "btDecline"));
        Game.Tick(5);
        // Rows and run are compared together: neither may drop a request before the server has
        // agreed.
        Assert.Equal((ERROR, 2, 2), (Toast, popup.Rows.Count(), Guild.pendingRequests.Count));
        Game.Click("btDeclineAll");
        Game.Tick(5);
        Assert.Equal((ERROR, 2, 2, true), (Toast, popup.Rows.Count(), Guild.pendingRequests.Count, popup.Active));

        // Returning null hands the requests back to the real server, so the same buttons now
        // succeed.
        Network.Answer = _ => null;
        Game.Click(Child(popup.Rows.First(row => row.info!.id == bob.Id), "btDecline"));
        Game.Tick(5);
        Assert.Equal(["cara"], popup.Rows.Select(row => row.info!.profile.userName));
        Assert.Equal(["cara"], Guild.pendingRequests.Select(request => request.profile.userName));
        Game.Click("btDeclineAll");
        Game.Tick(5);
        Game.Wait(1);
        // With the last request gone the popup closes by itself and the mark on the requests
        // button goes out.
        Assert.Equal((false, false, 0), (popup.Active, Named<Widget>("objPendingNotify").Active, Guild.pendingRequests.Count));
        Refetch();
        Assert.Empty(Guild.pendingRequests);
    }

    /// <summary>
    /// Follows a leader through four outcomes in one popup: a full guild, an applicant who is
    /// already elsewhere, two who are accepted, and afterwards a kick.
    /// </summary>
    [Fact]
    public void AcceptingTwoRequestsLogsEachClosingFetchesTheGuildOnceAndAKickIsLoggedToo()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        using var cara = new OtherPlayer(Game.ServerAddress!, "cara");
        using var dan = new OtherPlayer(Game.ServerAddress!, "dan");
        string id = Found(isAutoAccept: false);
        foreach (var other in new[] { bob, cara, dan }) other.Post("/guilds/request-join", $"guildId={id}");
        Refetch();
        Open(MEMBERS);
        Game.Click("btRequests");
        Game.Wait(0.5);
        var popup = Scene.Find<PopupGuildPendingRequest>()!;
        // Dan founds a guild of his own while the leader reads his request.
        dan.Post("/guilds/create", "name=Elsewhere&logoId=1&description=d&isAutoAccept=true");

        // A full guild is simulated in the run alone by repeating one member up to the limit. The
        // server still knows a small guild, so the missing response-join request shows that the
        // game refuses before asking.
        var members = Guild.members;
        Guild.members = [.. Enumerable.Repeat(members[0], GuildDatabase.MAX_MEMBERS)];
        Game.Click(Child(popup.Rows.First(), "btAccept"));
        Game.Tick(5);
        Assert.Equal(("Guild is full", 0), (Toast, Network.Count("POST /guilds/response-join")));
        // The real members have to be back before the next acceptance, or it would be refused as
        // full too.
        Guild.members = members;

        Game.Click(Child(popup.Rows.Single(row => row.info!.id == dan.Id), "btAccept"));
        Game.Tick(5);
        // This refusal comes with a reason that reaches the toast, and dan's row stays, so there
        // are still three.
        Assert.Equal(("User already exists in other guild", 3), (Toast, popup.Rows.Count()));
        foreach (var other in new[] { bob, cara })
        {
            Game.Click(Child(popup.Rows.Single(row => row.info!.id == other.Id), "btAccept"));
            Game.Tick(5);
        }
        Assert.Equal("<color=yellow>cara</color> joined our Guild", Toast);
        // Accepted applicants leave the popup one by one, and the refused one remains.
        Assert.Equal(["dan"], popup.Rows.Select(row => row.info!.profile.userName));
        // The count is taken after both acceptances and before closing, so the difference of one
        // belongs to the closing. GuildFetches subtracts the longer paths and the queries, since
        // the plain line is also the beginning of those.
        int fetches = GuildFetches();
        Game.Click("btClose");
        Game.Tick(5);
        Assert.Equal(fetches + 1, GuildFetches());
        // Both sides are in alphabetical order, so the check does not depend on how the server
        // sorts the members.
        Assert.Equal(["ada", "bob", "cara"], Guild.members.Select(member => member.profile.userName).Order());
        Assert.Contains((GuildLogAction.Join, "bob"), Log().Select(line => ((GuildLogAction)line.actionId, line.userName)));

        Game.Click(Child(Rows().Single(row => Name(row) == "cara"), "btKick"));
        Game.Click("Confirm");
        Game.Tick(5);
        Assert.Equal("<color=yellow>cara</color> was kicked from Guild", Toast);
        Assert.Equal(["ada", "bob"], Rows().Select(Name).Order());
        Refetch();
        Assert.Equal(["ada", "bob"], Guild.members.Select(member => member.profile.userName).Order());
        // The kick was the latest action and must be the last line of the log, under the name of
        // the player who was removed.
        Assert.Equal((GuildLogAction.Kick, "cara"), Log().Select(line => ((GuildLogAction)line.actionId, line.userName)).Last());
    }

    [Fact]
    public void LeavingEmptiesTheRunsGuildTellsTheScreenAndWritesNoLog()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        JoinBobsGuild(bob);
        int lost = 0;
        // Counts how often the game announces that the guild is gone; a single departure must
        // announce it exactly once.
        EventDispatcher.Instance.RegisterListener(EventID.GuildNotFound, _ => lost++);
        Open(MEMBERS);
        Assert.Equal((true, false), (Named<Widget>("btLeave").Active, Named<Widget>("btDisband").Active));
        Game.Click("btLeave");
        Game.Click("Confirm");
        Game.Tick(5);
        Assert.Equal((null, 1, 0), (Run.playerGuildInfo, lost, Network.Count("POST /guilds/update/log")));
        // Refetch accepts a failed list of sign-ins when there is no guild, so it can be used here
        // to show that the server agrees.
        Refetch();
        Assert.Null(Run.playerGuildInfo);
    }

    [Fact]
    public void AKickedPlayersLeaveSaysWhyAndTheScreenTurnsToFindingAGuild()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        JoinBobsGuild(bob);
        var screen = Open(MEMBERS);
        // The kick goes straight to the server, so the run still takes ada for a member and the
        // leave button is still there to click.
        bob.Post("/guilds/member/kick", $"userId={Account.GetID()}");
        Game.Click("btLeave");
        Game.Click("Confirm");
        Game.Tick(5);
        // The server refuses to let ada leave a guild she is no longer in; the game shows that
        // reason and empties its own guild all the same.
        Assert.Equal(("You are in no guild.", null), (Toast, Run.playerGuildInfo));
        Game.Wait(0.5);
        Assert.Equal((true, false), (screen.NotInGuild.ActiveInHierarchy, screen.PlayerGuild.ActiveInHierarchy));
    }

    /// <summary>
    /// There is no Refetch after the requests here, on purpose: switching to the members tab has to
    /// bring in bob's request, and opening the popup has to bring in cara's.
    /// </summary>
    [Fact]
    public void ARequestMadeWhileTheScreenShowsReachesTheRequestsAndTheirMark()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        string id = Found(isAutoAccept: false);
        Open(INFO);
        bob.Post("/guilds/request-join", $"guildId={id}");
        Game.Click(MEMBERS);
        Game.Tick(5);
        Assert.True(Named<Widget>("objPendingNotify").Active);

        using var cara = new OtherPlayer(Game.ServerAddress!, "cara");
        cara.Post("/guilds/request-join", $"guildId={id}");
        Game.Click("btRequests");
        Game.Tick(5);
        var popup = Scene.Find<PopupGuildPendingRequest>()!;
        Assert.Equal(["bob", "cara"], popup.Rows.Select(row => row.info!.profile.userName).Order());
        Assert.False(Named<Widget>("objNoRequest").Active);
    }

    [Fact]
    public void TheReloadRestsForTenSecondsAfterAnAnswer()
    {
        Found(isAutoAccept: true);
        Open(MEMBERS);
        Game.Click("btReload");
        Game.Tick(5);
        // The header and the footer button share the lock, so both rest after one click.
        Assert.False(Named<KitButton>("btReload").Interactable || Named<KitButton>("btReloadFooter").Interactable);
        // One second short of the lock it must still hold; another 1.5 seconds then lead half a
        // second past its end.
        Game.Wait(ViewGuildMembers.RELOAD_LOCK_SECONDS - 1);
        Assert.False(Named<KitButton>("btReload").Interactable);
        Game.Wait(1.5);
        Assert.True(Named<KitButton>("btReload").Interactable && Named<KitButton>("btReloadFooter").Interactable);
    }

    [Fact]
    public void SavingTheEditSendsOnlyWhatChangedTheViewShowsItAndARefusalIsShown()
    {
        Found(isAutoAccept: true);
        Open(INFO);
        Game.Click("btSettings");
        Game.Click("btSave");
        Game.Tick(5);
        // The partial path matches the update of every field, so a count of 0 means that an
        // unchanged form sends nothing at all.
        Assert.Equal(0, Network.Count("POST /guilds/update/"));

        Game.Click("btSettings");
        Game.Click("ipfNotice");
        Game.Type("Boss at eight");
        Game.Click("btSave");
        Game.Tick(5);
        // One request for one changed field: the name, the logo and the description are not sent
        // along with the notice.
        Assert.Equal((1, "Boss at eight"), (Network.Count("POST /guilds/update/"), Named<Prose>("txNotice").Text));
        Refetch();
        Assert.Equal("Boss at eight", Guild.notice);

        Game.Click("btSettings");
        var edit = Screen.AllInChildren<PopupEditGuildInfo>().Single();
        // The chooser is picked by its name as well as its type, so that another logo chooser on
        // the screen is not taken for it.
        var chooser = Screen.AllInChildren<PopupChangeGuildLogo>().Single(popup => popup.Name == "popupEditLogo");
        Game.Click("btSelectLogo");
        Game.Click("logo05");
        // The confirm button is searched inside the chooser, because a click by bare name could
        // meet a button of the same name elsewhere.
        Game.Click(chooser.AllInChildren<Widget>().First(widget => widget.Name == "btConfirm"));
        Game.Wait(0.5);
        // Confirming hands logo 5 to the edit form; the guild itself keeps its logo until the form
        // is saved.
        Assert.Equal((5, false), (edit.logoId, chooser.ActiveInHierarchy));
        Game.Click("btSelectLogo");
        // Reopened, the chooser starts from the guild's saved logo, the 2 given by Found, and not
        // from the unsaved 5. Going back from it must leave the 5 in the form, as the save below
        // shows.
        Assert.Equal(2, chooser.logoId);
        chooser.TakeBack();
        Game.Wait(0.5);
        Game.Click("btSave");
        Game.Tick(5);
        Assert.Equal((1, 5), (Network.Count("POST /guilds/update/logo"), Guild.logoId));
        Assert.Equal(GameConfig.Instance.guildDatabase.GetGuildLogo(5), Named<Picture>("imgGuildLogo").Sprite);

        // This refusal has a body with a message, which the toast must show in place of the
        // general error. The guild's flag stays true although the toggle was clicked.
        Network.Answer = line => line.StartsWith("POST /guilds/update/") ? (409, """{"msg":"Only the leader may do that."}""") : null;
        Game.Click("btSettings");
        Game.Click("tgAutoAccept");
        Game.Click("btSave");
        Game.Tick(5);
        Assert.Equal(("Only the leader may do that.", true), (Toast, Guild.isAutoAccept));

        // The server's own reason, as for markup in a description, rather than the general error.
        Network.Answer = _ => null;
        Game.Click("btSettings");
        Game.Click("ipfDescription");
        Game.Type("<b>bold</b>");
        Game.Click("btSave");
        Game.Tick(5);
        Assert.Equal(("The text holds markup.", "We hold the wall"), (Toast, Guild.description));
    }

    [Fact]
    public void AMemberSeesNoSettingsAndNoLeadersButtons()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        JoinBobsGuild(bob);
        var screen = Open(INFO);
        Assert.False(Named<Widget>("btSettings").Active);
        // The first screen is dismissed and given time to go before the next is opened, because
        // the Screen helper expects a single one.
        screen.Dismiss();
        Game.Wait(0.5);
        Open(MEMBERS);
        Assert.Equal([("bob", "Leader", false), ("ada", "Member", false)], Rows().Select(row => (Name(row), row.Role, row.ShowsLeaderButtons)));
    }

    [Fact]
    public void AGuildWithoutANoticeSaysSoInsteadOfABarePlate()
    {
        Found(isAutoAccept: true);
        Open(INFO);
        Assert.True(Named<Widget>("objNoNotice").ActiveInHierarchy);
        InfoView.SetNotice("Boss at noon");
        Assert.False(Named<Widget>("objNoNotice").ActiveInHierarchy);
        // A notice made of blanks counts as no notice, so the hint comes back.
        InfoView.SetNotice("  ");
        Assert.True(Named<Widget>("objNoNotice").ActiveInHierarchy);
    }

    [Fact]
    public void TheNoticeTheLogAndTheCheckInNoteAreWrittenInThePapersInk()
    {
        Found(isAutoAccept: true);
        Open(INFO);
        InfoView.SetNotice("Boss at noon");
        Game.Click("btLog");
        Game.Wait(0.5);
        // Opens the popup directly with a count of 7, which spares the test a change of day just
        // to see its note.
        InfoView.CheckinRewards.Open(7);
        Game.Wait(0.5);
        foreach (string name in new[] { "txNotice", "txContent", "txNote" })
        {
            var text = Named<Label>(name);
            // The name is part of both tuples so that a failure tells which of the three labels is
            // wrong. A null outline means that the text is drawn without one.
            Assert.Equal((name, true, Palette.PaperInk, (Color?)null), (name, text.ActiveInHierarchy, text.Style.Color, text.Style.Outline));
        }
    }

    [Fact]
    public void TheActivitiesLeadToTheBossAndMarkItWhileFreeBattlesAreLeft()
    {
        Found(isAutoAccept: true);
        Open(ACTIVITIES);
        Assert.True(Named<Widget>("objBossNotify").Active);
        Game.Click("btGuildBoss");
        Game.Wait(0.5);
        Assert.True(Screen.AllInChildren<PopupGuildBoss>().Single().ActiveInHierarchy);
        Screen.TakeBack();
        Game.Wait(0.5);
        Assert.True(Screen.ActiveInHierarchy);

        // Two battles use up the free ones. The mark is renewed when the tab is shown, hence the
        // switch to another tab and back.
        Player.guild.PlayGuildBoss();
        Player.guild.PlayGuildBoss();
        Game.Click(INFO);
        Game.Click(ACTIVITIES);
        Assert.False(Named<Widget>("objBossNotify").Active);

        // Guild tokens are spent in the shop: its button leaves the guild screen for the shop's guild tab, which a player who
        // has reached the guild has.
        GameConfig.Instance.isEnableGuild = true;
        // The stage is only ever raised, to the later of the two unlock stages, so that both the
        // guild and the shop are open to the player.
        GameData.userData.campaign.currentStageId = Math.Max(GameData.userData.campaign.currentStageId,
            Math.Max(GameConfig.Instance.stageUnlockGuild, GameConfig.Instance.stageUnlockShop));
        Game.Click("btGuildShop");
        Game.Wait(0.5);
        Assert.DoesNotContain(Scene.FindAll<LGuild>(), screen => screen.ActiveInHierarchy);
        Assert.Equal(ShopTab.GUILD, MenuShop.curTab);
        Assert.True(Scene.FindAll<MenuShop>().Single().ActiveInHierarchy);
    }

    [Fact]
    public void TheLogPageListsTheNewestFirstAnEmptyLineApartAndAnUnreadableLogIsEmpty()
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // The times are minutes before now and deliberately out of order, so the page has to sort
        // them. 30 * 60 minutes is shown as "30h ago": hours are not turned into days here.
        var lines = new[] { (30 * 60, "Cara"), (5, "Ada"), (2 * 60, "Bob") }
            .Select(line => new GuildLog(line.Item2, GuildLogAction.Join) { time = now.AddMinutes(-line.Item1) });
        Assert.Equal("5m ago\n<color=yellow>Ada</color> joined our Guild\n\n2h ago\n<color=yellow>Bob</color> joined our Guild\n\n"
            + "30h ago\n<color=yellow>Cara</color> joined our Guild\n", PopupGuildLog.Page(Json.Write(lines.ToList())));
        // Null, an empty text, JSON of the wrong shape and no JSON at all give an empty page
        // instead of an exception.
        foreach (string? log in new[] { null, "", "{\"log\":1}", "not json" }) Assert.Equal("", PopupGuildLog.Page(log));

        // The hours count back from the start of today, so the result is the same at whatever hour
        // the test runs: 47.9 gives nothing yet, 48 gives two days, and 24 * 5 + 3 = 123 gives
        // five, as the rest is cut off.
        foreach (var (away, expected) in new[] { (36.0, ""), (47.9, ""), (48.0, "Online 2d ago"), (24 * 5 + 3.0, "Online 5d ago") })
            Assert.Equal(expected, ViewGuildMembers.AwayText(now.Date.AddHours(-away), now));
        // A default date, as for a member with no recorded time, gives no text rather than a huge
        // number of days.
        Assert.Equal("", ViewGuildMembers.AwayText(default, now));
    }

    /// <summary>
    /// Runs before each test body, so the events of the whole test land in a list of its own.
    /// </summary>
    public GuildViewsTests() => GameServices.Current.Analytics = analytics;

    /// <summary>Signs in as ada and founds a guild; its id.</summary>
    private string Found(bool isAutoAccept)
    {
        Connect("ada", isNew: true);
        Game.Click("btClose");
        // The guild is founded by a direct call instead of through the screen. Later tests count
        // on its logo 2 and its description, so changing them here changes what those tests
        // expect.
        Assert.True(Await<bool>(done => Guilds.CreateGuild("Wardens", 2, "We hold the wall", isAutoAccept, "", (ok, _) => done(ok))));
        Refetch();
        return Guild.id!;
    }

    /// <summary>Bob founds a guild that takes everyone, and ada, signed in, joins it.</summary>
    private void JoinBobsGuild(OtherPlayer bob)
    {
        bob.Post("/guilds/create", "name=Sentinels&logoId=1&description=d&isAutoAccept=true");
        Connect("ada", isNew: true);
        Game.Click("btClose");
        // Bob's post gives no id to this helper, so the guild is found by its name and the id read
        // from the first result. Joining takes effect at once because the guild accepts
        // automatically.
        string found = Await<string>(done => Guilds.SearchGuildByName("Sentinels", (_, text) => done(text)));
        Assert.True(Await<bool>(done => Guilds.RequestJoinGuild(Json.Read<List<GuildInfo>>(found)![0].id!, (ok, _) => done(ok))));
        Refetch();
    }

    private void Refetch()
    {
        // The guild is fetched first, since the next line depends on it: the list of today's
        // sign-ins may fail only if that fetch left the run without a guild.
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetListMemberSignedIn(isToday: true, (ok, _) => done(ok))) || Run.playerGuildInfo == null);
    }

    /// <summary>How often the game has asked for the player's own guild.</summary>
    private int GuildFetches() => Network.Count("GET /guilds") - Network.Count("GET /guilds/") - Network.Count("GET /guilds?");

    /// <summary>
    /// Ticks first so that log lines still on their way can be sent, then has the game fetch the
    /// log, which arrives in the guild as JSON text.
    /// </summary>
    private List<GuildLog> Log()
    {
        Game.Tick(5);
        Assert.True(Await<bool>(done => Guilds.GetLog((ok, _) => done(ok))));
        return Json.Read<List<GuildLog>>(Guild.log!)!;
    }

    /// <summary>Opens the guild screen, as Home does once it has the player's guild, on one of its tabs.</summary>
    private LGuild Open(string tab)
    {
        // The waits on both sides of the click give the screen and then the tab time to appear
        // before a test touches their widgets.
        var screen = UIManager.Instance.LoadUI<LGuild>(UIKey.GUILD)!;
        Game.Wait(0.5);
        Game.Click(tab);
        Game.Wait(0.5);
        return screen;
    }

    /// <summary>
    /// Single also states a rule: it throws if two guild screens are in the scene, so a test
    /// dismisses the old one before opening another.
    /// </summary>
    private static LGuild Screen => Scene.FindAll<LGuild>().Single();

    private static ViewGuildInfo InfoView => Screen.AllInChildren<ViewGuildInfo>().Single();

    /// <summary>
    /// Hidden rows are left out, so the result is what the player sees, in the order of the list.
    /// </summary>
    private static List<ElementGuildMember> Rows() => [.. Scene.FindAll<ElementGuildMember>().Where(row => row.ActiveInHierarchy)];

    private static string Name(ElementGuildMember row) => row.member!.profile.userName!;

    /// <summary>A widget of the guild screen, its tabs or their popups, even a hidden one.</summary>
    private static T Named<T>(string name) where T : Widget => Screen.AllInChildren<T>().First(widget => widget.Name == name);

    /// <summary>
    /// Buttons such as btKick have the same name in every row, so they must be looked up below one
    /// row; Named would return the first on the screen.
    /// </summary>
    private static Widget Child(Widget row, string name) => row.AllInChildren<Widget>().First(widget => widget.Name == name);

    private sealed class Recorder : List<string>, IAnalytics
    {
        /// <summary>
        /// Writes the event name, a space and the bare values joined by commas; the parameter names
        /// are dropped, so tests can search by value alone.
        /// </summary>
        public void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
            Add($"{eventName} {string.Join(',', parameters.Select(parameter => parameter.Value))}");

        public void SetUserProperty(string name, string value) => Add($"{name}={value}");
    }
}
