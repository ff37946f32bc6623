/*
 * Drives the guild screen from sign-in to joining, founding and leaving a guild, with other
 * players' guilds set up on the server by GuildFounder and OtherPlayer. Most tests call Open,
 * which signs in a new player and shows the screen, and then click and type by control name.
 * Network counts the requests sent and can answer chosen ones with a failure; that answer stays in
 * force until it is replaced. Run holds the client's own view of the player's guild, which some
 * tests set directly to reach a state without the server.
 */
using Veldrun.Game.Tests.Backend;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The guild screen of a player without a guild, against a real server on which other players run their guilds.</summary>
public sealed class GuildScreenTests : OnlineTest
{
    private const string ERROR = "An error occurred. Please try again later...";

    private static DynamicValue Run => DynamicValue.Current;
    private string Address => Game.ServerAddress!;

    [Fact]
    public void ALongTextIsSoughtAsAnIdAndAShorterOneAsANameThatMustBeValid()
    {
        string id = GuildFounder.FoundWithMembers(Address, "hilde", "Wardens", "We hold the wall", members: 2);
        var guild = Open();
        Game.Click("tabSearch");
        // A null request marks text that must be refused before anything is sent.
        foreach (var (text, request, shows) in new[]
        {
            (id, "GET /guilds?guild_id=", "Wardens"),
            ("ffffffffffffffffffffffff", "GET /guilds?guild_id=", "No guild found."),
            ("abcdefghijklmnopq", "GET /guilds?guild_id=", "No guild found."), // 17: longer than any name
            ("abcdefghijklmnop", "GET /guilds/search?q=abcdefghijklmnop", "No guild found."), // 16: the longest name
            ("with a space in", null, "Invalid name"),
            ("ward", "GET /guilds/search?q=ward", "Wardens"),
            ("nobody", "GET /guilds/search?q=nobody", "No guild found."),
        })
        {
            // Both kinds of search are summed, so the check below proves that one request went out
            // in all and not one of each kind.
            int before = Network.Count("GET /guilds?guild_id=") + Network.Count("GET /guilds/search");
            Search(text);
            Game.Expect(shows);
            Assert.Equal(request == null ? 0 : 1, Network.Count("GET /guilds?guild_id=") + Network.Count("GET /guilds/search") - before);
            if (request != null) Assert.True(Network.Count(request) > 0, text);
            Game.Wait(2); // the toast goes
        }

        Search("ward");
        Game.Expect("Wardens");
        // A failed name search must clear the earlier hit, or the old guild would pass for a
        // result.
        Network.Answer = line => line.StartsWith("GET /guilds/search", StringComparison.Ordinal) ? (500, "") : null;
        Search("ward");
        Game.Expect(ERROR);
        Game.ExpectNo("Wardens", seconds: 0);
        // The first error has to vanish before the next search, otherwise its text would satisfy
        // the later check.
        Game.ExpectNo(ERROR, seconds: 5);
        Network.Answer = line => line.StartsWith("GET /guilds?guild_id=", StringComparison.Ordinal) ? (500, "") : null;
        Search(id);
        // A failed lookup by id shows the empty result and the error together.
        Game.Expect("No guild found.");
        Game.Expect(ERROR);
        Assert.True(guild.ActiveInHierarchy);
    }

    [Fact]
    public void TheRecommendedListIsKeptAndItsRefreshRestsElevenSeconds()
    {
        GuildFounder.FoundWithMembers(Address, "hilde", "Wardens", "We hold the wall", members: 1);
        Open();
        Game.Expect("Wardens");
        var view = Scene.Find<ViewRecommendGuild>()!;
        Assert.Equal(1, Network.Count("GET /guilds/random"));
        Game.Click("tabSearch");
        Game.Click("tabRecommend");
        // Coming back to the tab reuses the list already fetched, so the count stays at one.
        Assert.Equal(1, Network.Count("GET /guilds/random"));

        Network.Answer = line => line == "GET /guilds/random" ? (500, "") : null;
        Game.Click("btRefresh");
        Game.Expect(ERROR);
        // A failed refresh keeps the guilds already listed, unlike a failed search.
        Game.Expect("Wardens");
        var labels = new List<string>();
        // Twelve samples a second apart: sample 0 reads "Refresh (10)", sample 10 reads "Refresh
        // (0)" and sample 11 finds the button usable. The rest applies although this refresh
        // failed.
        for (int second = 0; second <= 11; second++)
        {
            labels.Add(view.IsRefreshUsable ? "usable" : view.RefreshText);
            Game.Wait(1);
        }

        Assert.Equal([.. Enumerable.Range(0, 11).Select(i => $"Refresh ({10 - i})"), "usable"], labels);

        // A list or a ranking that could not be fetched says so, rather than reading as a server without guilds.
        Network.Answer = line => line is "GET /guilds/random" or "GET /guilds/top" ? (500, "") : null;
        // The screen is left and opened anew because only then is the recommended list asked for
        // again.
        Game.Click("btBack");
        Game.Wait(2);
        OpenScreen();
        Game.Expect(ERROR);
        Game.ExpectNo(ERROR, seconds: 5);
        Game.Click("btTopGuild");
        Game.Expect(ERROR);
        Assert.Equal(1, Network.Count("GET /guilds/top"));
    }

    [Fact]
    public void AGuildDisbandedAfterItWasListedSaysSoOnApplyAndLeavesTheList()
    {
        using var bob = new OtherPlayer(Address, "bob");
        bob.Post("/guilds/create", "name=Sentinels&logoId=1&description=d&isAutoAccept=true");
        var screen = Open();
        Game.Expect("Sentinels");
        // Disbanded only after the list was shown, so the client still offers a guild the server
        // no longer knows.
        bob.Post("/guilds/disband", "");
        View("Sentinels");
        Game.Click("btApply");
        Game.Tick(5);
        Assert.Equal("No such guild.", UIManager.Instance.toast.Text);
        Game.Wait(1);
        Assert.False(screen.PopupGuildForApply.ActiveInHierarchy);
        Game.ExpectNo("Sentinels", seconds: 0);
        Assert.Null(Run.playerGuildInfo);
    }

    [Fact]
    public void AFullGuildOffersNoApplyAndARequestThatWaitsHidesTheButtonForHalfAMinute()
    {
        // Without automatic acceptance an application stays waiting, which the second half of this
        // test needs.
        string waiting = GuildFounder.FoundWithMembers(Address, "osric", "MoonlitPike", "Relaxed", members: 2, isAutoAccept: false);
        var popup = Open().PopupGuildForApply;
        // Thirty members fill a guild, so 29 is the largest number that still offers a place.
        foreach (var (members, offered) in new[] { (30, false), (29, true) })
        {
            popup.Open(new GuildInfo { id = "other", members = [.. Enumerable.Range(0, members).Select(i => Member($"m{i}", i))] }, true);
            Game.Tick();
            Assert.Equal(offered, Game.Sees("btApply"));
            popup.Dismiss();
        }

        popup.Open(new GuildInfo { id = "other", leaderId = "low", members = [Member("mid", 5), Member("low", 1), Member("high", 9)] }, true);
        Game.Tick();
        // The leader comes first whatever the experience, here 1, and the rest follow from high to
        // low, 9 before 5.
        Assert.Equal(["low", "high", "mid"], popup.MemberRows.Where(row => row.Active).Select(row => row.data!.id));
        Assert.True(Game.Sees("btApply"));
        popup.Dismiss();
        // A player who has a guild gets no offer, whether the popup shows that guild or another.
        foreach (string own in new[] { "other", "mine" })
        {
            Run.playerGuildInfo = new GuildInfo { id = own };
            popup.Open(new GuildInfo { id = "other", members = [Member("mid", 5)] }, true);
            Game.Tick();
            Assert.False(Game.Sees("btApply"), own);
            popup.Dismiss();
        }

        Run.playerGuildInfo = null;

        // A failed request must leave the popup open and start no waiting period, so that the same
        // button can be clicked again at once.
        Network.Answer = line => line == "POST /guilds/request-join" ? (500, "") : null;
        View("MoonlitPike");
        Game.Click("btApply");
        Game.Expect(ERROR);
        Assert.True(popup.ActiveInHierarchy);
        Network.Answer = _ => null;
        Game.Click("btApply");
        Game.Expect("Your request to join Guild has been sent");
        Game.Wait(1);
        Assert.False(popup.ActiveInHierarchy);
        View("MoonlitPike");
        // The sent request is remembered for this guild: opening it again shows the mark in place
        // of the button.
        Game.Expect("objApplied");
        Game.ExpectNo("btApply", seconds: 0);
        Game.Click("btClose");
        // After thirty seconds the button returns, although the leader has not answered and the
        // player still has no guild.
        Game.Wait(30);
        View("MoonlitPike");
        Game.Expect("btApply");
        Assert.Null(Run.playerGuildInfo);

        // The server's refusal carries its own wording, which the client turns into the text
        // expected below.
        Network.Answer = line => line == "POST /guilds/request-join" ? (409, """{"msg":"guild was full member"}""") : null;
        Game.Click("btApply");
        Game.Expect("Guild is full");
        Assert.True(popup.ActiveInHierarchy);
        Assert.Equal(waiting, popup.guildInfo!.id);
    }

    [Fact]
    public void AJoinAcceptedAtOnceShowsTheGuildAndWritesItsLog()
    {
        GuildFounder.FoundWithMembers(Address, "hilde", "Wardens", "We hold the wall", members: 3);
        var guild = Open();
        // Set before applying, because the join line in the log is expected under this name.
        Player.profile.userName = "ada";
        View("Wardens");
        Game.Click("btApply");
        Game.Expect("Your request to join Wardens has been approved");
        Until(() => Run.playerGuildInfo != null && guild.PlayerGuild.ActiveInHierarchy);
        Assert.False(guild.NotInGuild.ActiveInHierarchy);
        // The three members include the founder, so the player makes four. The log below has only
        // three joins, since founding is not logged as one.
        Assert.Equal(("Wardens", 4), (Run.playerGuildInfo!.name, Run.playerGuildInfo.members.Count));
        Game.Tick(10);
        Assert.True(Await<bool>(done => Server.dbGuild.GetLog((ok, _) => done(ok))));
        // The server writes each join, the player's once, whatever the player's game sends after it.
        Assert.Equal(["hilde01", "hilde02", "ada"], Json.Read<List<GuildLog>>(Run.playerGuildInfo.log!)!
            .Where(line => line.actionId == (int)GuildLogAction.Join).Select(line => line.userName));

        Assert.True(Await<bool>(done => Server.dbGuild.LeaveGuild((ok, _) => done(ok))));
        // Leaving through the server call alone does not bring the screen back here: the test
        // clears the client's guild and posts the event that makes the screen return to its view
        // for players without one.
        Run.playerGuildInfo = null;
        EventDispatcher.Post(EventID.GuildNotFound);
        Assert.True(guild.NotInGuild.ActiveInHierarchy);
        Assert.True(guild.ActiveInHierarchy);
    }

    [Fact]
    public void CreatingTestsLevelGemsNameAndDescriptionInOrderAndPaysOnlyForAGuildMade()
    {
        GuildFounder.FoundWithMembers(Address, "hilde", "Wardens", "Taken", members: 1);
        Open();
        Game.Click("tabCreate");
        // The table starts at level 1, hence the minus one. One point less than this value is
        // still the level below.
        int level50 = GameData.staticData.accountLevels.expLevels[GuildDatabase.LEVEL_CREATE_GUILD - 1];
        // Each row meets the conditions tested before its own, so the toast shows which test came
        // first. "KeepersOfTheWall" has 16 letters and passes as a name, failing only on the
        // description; one more character makes the name invalid. Only "Wardens" gets as far as
        // the server.
        foreach (var (exp, gems, name, description, toast) in new[]
        {
            (level50 - 1, 500, "Keepers", "d", "You need level 50 to create Guild"),
            (level50, 499, "Keepers", "d", "Insufficient resources"),
            (level50, 500, "Ke", "d", "Invalid name"),
            (level50, 500, "KeepersOfTheWall", "", "Enter the guild description"),
            (level50, 500, "KeepersOfTheWall1", "d", "Invalid name"),
            (level50, 500, "Keep ers", "d", "Invalid name"),
            (level50, 500, "Wardens", "d", "Guild name already exists"),
        })
        {
            Player.profile.exp = exp;
            SetGems(gems);
            Fill("ipfName", name);
            Fill("ipfDescription", description);
            Game.Click("btCreate");
            Game.Expect(toast);
            Game.Tick(5);
            Assert.Equal(gems, ItemUtils.GetQuantityHave(ItemType.GEMS));
            Game.Wait(2);
        }

        Network.Answer = line => line == "POST /guilds/create" ? (500, "") : null;
        Fill("ipfName", "Keepers");
        Game.Click("btCreate");
        Game.Expect(ERROR);
        // Two requests in all: the taken name and this failure. The six earlier refusals sent
        // nothing, and neither request cost gems.
        Assert.Equal((2, 500), (Network.Count("POST /guilds/create"), ItemUtils.GetQuantityHave(ItemType.GEMS)));
        Network.Answer = _ => null;
        Game.Wait(2);
        SetGems(800);
        Fill("ipfName", "Keepers");
        Game.Click("btCreate");
        Game.Expect("Create Guild successfully");
        Until(() => Scene.Find<PopupPlayerGuild>() is { ActiveInHierarchy: true });
        // Founding costs 500 gems, which leaves 300 of the 800.
        Assert.Equal((300, "Keepers", true), (ItemUtils.GetQuantityHave(ItemType.GEMS), Run.playerGuildInfo!.name,
            Run.playerGuildInfo.IsLocalPlayerLeader()));
    }

    [Fact]
    public void TheLogoChooserSelectsOnlyWhatIsConfirmedAndTheBackKeyClosesItBeforeTheScreen()
    {
        Game.Wait(8);
        HomeStaging.Arrive(Game, stageId: 412);
        var guild = Open();
        Game.Click("tabCreate");
        var form = Scene.Find<ViewCreateGuild>()!;
        // Takes the next logo and wraps round at the end of the list, so the index stays valid
        // even if the form starts on the last one.
        int first = form.logoId, other = (first + 1) % GameConfig.Instance.guildDatabase.logos.Count;
        Game.Click("btChangeLogo");
        Game.Click($"logo{other:00}");
        // A second click on the same logo must keep it selected and not toggle it off.
        Game.Click($"logo{other:00}");
        Assert.Equal(other, form.PopupChangeLogo.logoId);
        Assert.Single(form.PopupChangeLogo.Rows, row => row.Highlight.Active);
        Game.Click("btClose");
        Game.Wait(1);
        // Closing drops the choice made in the popup; only btConfirm carries it over to the form.
        Assert.Equal(first, form.logoId);

        Game.Click("btChangeLogo");
        Game.Click($"logo{other:00}");
        Game.Click("btConfirm");
        Game.Wait(1);
        Assert.Equal(other, form.logoId);
        Assert.False(form.PopupChangeLogo.ActiveInHierarchy);

        Game.Click("btChangeLogo");
        // The first press closes just the chooser, and a second is needed to leave the guild
        // screen.
        Game.Key(Engine.Input.Key.Back);
        Game.Wait(1);
        Assert.False(form.PopupChangeLogo.ActiveInHierarchy);
        Assert.True(guild.ActiveInHierarchy);
        Game.Key(Engine.Input.Key.Back);
        Game.Wait(1);
        // Closing may destroy the screen, so IsAlive is asked before its state is read.
        Assert.False(guild.IsAlive && guild.ActiveInHierarchy);
    }

    [Fact]
    public void TheTopGuildsRankByExperienceAndTheNewestFirstAmongEquals()
    {
        var day = new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);
        // "old" and "new" tie at 500, and the later creation date puts "new" ahead. The input
        // order differs from the expected one, so an unsorted list would fail.
        var ranked = PopupTopGuild.Rank([
            new GuildInfo { name = "old", exp = 500, createdAt = day },
            new GuildInfo { name = "big", exp = 900, createdAt = day },
            new GuildInfo { name = "new", exp = 500, createdAt = day.AddDays(1) },
        ]);
        Assert.Equal(["big", "new", "old"], ranked.Select(guild => guild.name));
    }

    [Fact]
    public void TheTabMarksFollowTheCheckInTheRequestsOfALeaderAndTheBossBattles()
    {
        Connect("ada", isNew: true);
        Game.Click("btClose");
        // Founded without automatic acceptance, so the two joins below stay open as requests for
        // the leader.
        Assert.True(Await<bool>(done => Server.dbGuild.CreateGuild("Keepers", 1, "d", false, "", (ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Server.dbGuild.GetUserGuild((ok, _) => done(ok))));
        string id = Run.playerGuildInfo!.id!;
        foreach (string name in new[] { "bob", "cid" })
        {
            using var applicant = new GuildFounder(Address, name);
            applicant.Join(id);
        }

        var shell = OpenScreen();
        Game.Wait(1.5);
        var marks = Scene.Find<PopupPlayerGuild>()!;
        // All three are due: no check-in today, two requests waiting and free boss battles left.
        Assert.Equal((true, true, true), (marks.notifyGuildInfo.Active, marks.notifyMemberList.Active, marks.notifyActivities.Active));

        Assert.True(Await<bool>(done => Server.dbGuild.SignInToday((ok, _) => done(ok))));
        // The mark follows the list of members signed in today, so that list has to be fetched
        // again after signing in. The player's own isCheckedIn flag stays false to the end.
        Assert.True(Await<bool>(done => Server.dbGuild.GetListMemberSignedIn(isToday: true, (ok, _) => done(ok))));
        Player.guild.PlayGuildBoss();
        // Two battles use up the free entries and clear the activities mark, though a paid entry
        // is still left.
        Player.guild.PlayGuildBoss();
        // The requests still wait on the server; taking the leadership away in the client alone
        // must hide their mark.
        Run.playerGuildInfo!.leaderId = "someone else";
        Game.Wait(1.1);
        Assert.Equal((false, false, false), (marks.notifyGuildInfo.Active, marks.notifyMemberList.Active, marks.notifyActivities.Active));
        Assert.False(Player.guild.isCheckedIn);
        Assert.True(shell.ActiveInHierarchy);
    }

    [Fact]
    public void HomesButtonAsksASignedOutPlayerToSignInAndOpensNothingWhenTheGuildCannotBeFetched()
    {
        Game.Wait(8);
        HomeStaging.Arrive(Game, stageId: 412);
        Game.Click("ButtonGuild");
        Game.Expect("Sign in to join a guild or found your own.");
        Game.Click("Sign in");
        Game.Expect("btConnect");
        Game.Connect("ada", isNew: true);
        Game.Click("btClose");
        Game.Wait(4);

        // Matches only the plain guild request, so the rest of Home keeps its connection.
        Network.Answer = line => line == "GET /guilds" ? (500, "") : null;
        Game.Click("ButtonGuild");
        Game.Expect(NO_CONNECTION);
        // The guild is fetched before the screen is created, so a failure leaves no empty screen
        // behind.
        Assert.Null(Scene.Find<LGuild>());
        Network.Answer = _ => null;
        Game.Wait(2);
        Game.Click("ButtonGuild");
        Game.Expect("tabRecommend");

        Game.Click("btBack");
        Game.Wait(1);
        Assert.False(Scene.Find<LGuild>() is { ActiveInHierarchy: true });

        // Back from a guild boss battle, Home opens the guild screen again.
        HomeManager.navigation = HomeNavigation.OPEN_GUILD_BOSS;
        // The navigation value must be set before loading, as Home acts on it while it starts.
        Scene.Load(StaticValue.SCENE_HOME);
        Game.Wait(2);
        Assert.True(Scene.Find<LGuild>() is { ActiveInHierarchy: true });
    }

    [Fact]
    public void ARecruitmentCardOpensTheGuildScreenOnItsGuild()
    {
        using var leader = new GuildFounder(Address, "hilde");
        string id = leader.Found("Wardens", "We hold the wall");
        // With three dollar signs only triple braces insert a value, so the braces of the JSON can
        // stand as they are.
        leader.Send("/chat/recruitment",
            $$$"""{"content":"","guildRecruitment":{"guildId":"{{{id}}}","guildName":"Wardens","guildLevel":1}}""");
        Connect("ada", isNew: true);
        Game.Click("btClose");
        var chat = UIManager.Instance.LoadUI<LChat>(UIKey.CHAT)!;
        Game.Wait(0.5);
        Game.Click("tabRecruitment");
        Game.Wait(1);
        // Waiting for exactly one row makes sure that the click on btContent lands on the
        // recruitment card.
        Until(() => chat.Rows.Count == 1);
        Game.Click("btContent");
        Until(() => Scene.Find<LGuild>()?.PopupGuildForApply is { ActiveInHierarchy: true });
        Assert.Equal("Wardens", Scene.Find<LGuild>()!.PopupGuildForApply.guildInfo!.name);
        Game.Expect("btApply");
    }

    /// <summary>
    /// Gems can only be added or taken away, so the difference is applied; when the amount already
    /// fits, zero is consumed.
    /// </summary>
    private static void SetGems(int gems)
    {
        int have = ItemUtils.GetQuantityHave(ItemType.GEMS);
        if (gems > have) ItemUtils.Receive(ItemType.GEMS, gems - have);
        else ItemUtils.Consume(ItemType.GEMS, have - gems);
    }

    /// <summary>
    /// The id doubles as the user name, and the experience is what orders the rows.
    /// </summary>
    private static GuildMemberInfo Member(string id, long exp) => new() { id = id, profile = new() { userName = id, exp = exp } };

    /// <summary>Signs in as a new player without a guild and opens the guild screen.</summary>
    private LGuild Open()
    {
        Connect("ada", isNew: true);
        Game.Click("btClose");
        return OpenScreen();
    }

    /// <summary>
    /// Expects a signed-in player, since a signed-out one is asked to sign in and no screen would
    /// be found.
    /// </summary>
    private LGuild OpenScreen()
    {
        HomeManager.OpenGuild();
        Game.Wait(1);
        return Scene.Find<LGuild>()!;
    }

    /// <summary>
    /// The path limits the click to the button inside the row of that guild, as each listed guild
    /// has its own btView.
    /// </summary>
    private void View(string guildName) => Game.Click($"{guildName} > btView");

    private void Search(string text) => Fill("ipfSearch", text, then: "btSearch");

    /// <summary>
    /// The field is emptied first because typing adds to what is there; an empty text therefore
    /// just clears it. Single fails if no active field, or more than one, has the name, so a hidden
    /// tab's input is never filled by mistake.
    /// </summary>
    private void Fill(string field, string text, string? then = null)
    {
        Scene.FindAll<TextInput>().Single(input => input.Name == field && input.ActiveInHierarchy).Text = "";
        Game.Click(field);
        Game.Type(text);
        if (then != null) Game.Click(then);
        Game.Tick(5);
    }
}
