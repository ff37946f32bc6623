/*
 * Exercises accounts over the server's HTTP interface: backups, the names others see, tokens,
 * login limits, pictures, deletion and operator access. The tests are written once in an abstract
 * class and run against both database engines through the two nested classes. Callers are made by
 * registering, or by logging in and then signing in, which yields a device's access token first
 * and from it a short-lived token with a refresh token. Time moves only when a test advances
 * Clock, and Restart shows what survives in the database.
 */
namespace Veldrun.Server.Tests;

/// <summary>
/// Abstract, so the test runner does not run it by itself; the nested classes inherit its tests and
/// supply the engine.
/// </summary>
public abstract class AccountTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : AccountTests(Engine.Sqlite);

    public sealed class OnPostgres() : AccountTests(Engine.Postgres);

    /// <summary>
    /// The uneven spacing, the trailing zero of 1.50, the accent, the quote and the percent sign
    /// would not all survive parsing and rewriting, so they show that the text is kept exactly.
    /// </summary>
    private const string BACKUP = """{ "profile": {"userName":"Ánh's 100%"}, "items":{"gold":1.50} }""";

    [ServerFact]
    public async Task ABackupComesBackExactlyOnAnotherDeviceAfterARestart()
    {
        var ann = await NewPlayer("Ann");
        Assert.Equal("", (await ann.Get("/users")).Ok());
        (await ann.Post("/users", BACKUP)).Ok();
        await Restart();

        // Logging in ignores the case of the name, and the backup is compared character by
        // character after the restart.
        Assert.Equal(BACKUP, (await (await Player(await LogIn("aNN"))).Get("/users")).Ok());
        var bob = await NewPlayer("Bob");
        Assert.Equal("", (await bob.Get("/users")).Ok());
        // The query decodes to H's 100%, which is found inside the name whatever its case; the
        // percent sign counts as an ordinary character.
        Assert.Equal(ann.Id, (string?)(await bob.Get("/users?name=H's%20100%25")).Json[0]!["id"]);
        // The quote and the words after it are looked for as plain text, which no name contains.
        Assert.Equal("[]", (await bob.Get("/users?name='%20OR%201=1--")).Ok());
        // ANN is the same name as Ann, so it is already taken.
        Assert.Equal(409, (await Register("ANN")).Status);
    }

    /// <summary>
    /// Players' names may be alike, as the game's random names often are, but another account's name is not taken: the backup is
    /// kept, and others see the player's own account's name.
    /// </summary>
    [ServerFact]
    public async Task ABackupInAnotherAccountsNameShowsThePlayersOwnAccountsName()
    {
        Caller ann = await NewPlayer("Ann"), eve = await NewPlayer("Eve"), cat = await NewPlayer("Cat");
        string id = (await cat.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true"))["id"];
        (await ann.Post("/users", """{"profile":{"userName":"AmberFox"}}""")).Ok();
        (await cat.Post("/users", """{"profile":{"userName":"AmberFox"}}""")).Ok();
        // Matches Cat's account name but for its case, while Eve's own account is called Eve.
        const string POSING = """{"profile":{"userName":"cAT","avatarId":3}}""";
        (await eve.Post("/users", POSING)).Ok();
        (await eve.Post("/guilds/request-join", $"guildId={id}")).Ok();

        // The player gets the backup back as sent; the name is replaced only where others see it.
        Assert.Equal(POSING, (await eve.Get("/users")).Ok());
        var said = (await eve.Post("/chat/world", """{"content":"send me your gems","level":1,"vip":0}""")).Json;
        var members = (await ann.Get($"/guilds?guild_id={id}")).Json["members"]!.AsArray();
        var ranking = (await Guest.Get("/ranking/campaign")).Json.AsArray();
        // Four places in turn: the chat's sender, the guild's members, the ranking and the name
        // search. Two players may both be AmberFox, as no account has that name. The search for
        // cat finds nobody, since Cat shows as AmberFox and Eve as Eve.
        Assert.Equal("Eve | AmberFox,Eve | AmberFox,AmberFox,Eve | ",
            $"{said["senderName"]} | {string.Join(',', members.Select(member => member!["profile"]!["userName"]))} | " +
            $"{string.Join(',', ranking.Select(card => (string?)card!["userName"]).Order())} | " +
            $"{string.Join(',', (await ann.Get("/users?name=cat")).Json.AsArray().Select(user => user!["name"]))}");

        // A name that an account takes later is from then on not shown of the players who had taken it in their backups.
        (await eve.Post("/users", """{"profile":{"userName":" zed","avatarId":3}}""")).Ok();
        (await ann.Post("/users", """{"profile":{"userName":"Zedd"}}""")).Ok();
        // Registered after Eve's backup had already taken the name, so the check cannot be made
        // only when a backup is stored.
        var zed = await NewPlayer("Zed");
        said = (await eve.Post("/chat/world", """{"content":"it is me","level":1,"vip":0}""")).Json;
        members = (await cat.Get("/guilds")).Json["members"]!.AsArray();
        ranking = (await zed.Get("/ranking/campaign")).Json.AsArray();
        // Eve falls back to her account's name, while Zedd stays because it is a different name.
        // Zed has sent no backup and does not appear in the ranking.
        Assert.Equal("Eve | AmberFox,Eve | AmberFox,Eve,Zedd | Zedd", $"{said["senderName"]} | " +
            $"{string.Join(',', members.Select(member => member!["profile"]!["userName"]))} | " +
            $"{string.Join(',', ranking.Select(card => (string?)card!["userName"]).Order())} | " +
            $"{string.Join(',', (await zed.Get("/users?name=zed")).Json.AsArray().Select(user => user!["name"]))}");
        // Eve is the second member. Her avatar is still the one from her backup, so only the name
        // gave way.
        Assert.Equal(3, (int)(await cat.Get("/guilds")).Json["members"]![1]!["profile"]!["avatarId"]!);

        // Spaces about a name show as nothing, so the name within them is the one that counts.
        var dan = await NewPlayer("Dan");
        foreach (string posing in new[] { " ann", @"ANN ", @"　Ann " })
        {
            (await dan.Post("/users", $$$"""{"profile":{"userName":"{{{posing}}}"}}""")).Ok();
            // Case and surrounding spaces are both set aside in the comparison, so each of these
            // counts as Ann's name and Dan's own is shown.
            Assert.Equal("Dan", (string?)(await dan.Post("/chat/world", """{"content":"hi","level":1,"vip":0}""")).Json["senderName"]);
        }

        // The arena's and the world boss's boards show the name a card gives, so a card is held to the same rule.
        (await dan.Post($"/v2/arenas/{ARENA}", ArenaEntry(" Cat", 1000))).Ok();
        (await dan.Post($"/worldboss/{BOSS}", BossRecord("ANN", 5))).Ok();
        (await eve.Post($"/v2/arenas/{ARENA}", ArenaEntry("AmberFox", 1000))).Ok();
        var arena = (await Guest.Get($"/leaderboard/arenas/{ARENA}")).Json.AsObject();
        // Dan's two cards carry Cat's and Ann's names and show Dan, whereas Eve's AmberFox belongs
        // to no account and stays.
        Assert.Equal("Dan Dan AmberFox", $"{arena[dan.Id]!["nickName"]} " +
            $"{(await Guest.Get($"/leaderboard/worldboss/{BOSS}")).Json[dan.Id]!["nickName"]} {arena[eve.Id]!["nickName"]}");
    }

    [ServerFact]
    public async Task TokensExpireRenewOnceAndAreNotStored()
    {
        var account = await Register("Ann");
        var login = await SignIn(account);
        // Neither the password nor the tokens may be found in the stored data in readable form.
        Assert.All([PASSWORD, account["accessToken"], login["token"]], secret => Assert.DoesNotContain(secret, Dump()));
        // A refresh token is good only for renewing and does not open a player's data.
        Assert.Equal(403, (await Bearer(login["refreshToken"]).Get("/users")).Status);

        // After a day the token no longer opens the backup, though the time can still be asked
        // with it.
        Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal(403, (await Bearer(login["token"]).Get("/users")).Status);
        (await Bearer(login["token"]).Get("/time")).Ok();
        var renewed = await Guest.Post("/refresh-token", $"refreshToken={login["refreshToken"]}");
        (await Bearer(renewed["token"]).Get("/users")).Ok();
        // Renewing uses the refresh token up, so a second try with it is refused.
        Assert.Equal(400, (await Guest.Post("/refresh-token", $"refreshToken={login["refreshToken"]}")).Status);
    }

    [ServerFact]
    public async Task SigningInOverAndOverKeepsOnlyTheNewestTokens()
    {
        var account = await Register("Ann");
        var first = await Player(account);
        // Forty sign-ins at once push out the first caller's token, while one made afterwards
        // still works.
        await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => SignIn(account)));
        Assert.Equal(403, (await first.Get("/users")).Status);
        (await (await Player(account)).Get("/users")).Ok();
    }

    [ServerFact]
    public async Task ADeviceIsRememberedWhileItRefreshesAndUntilItLogsOut()
    {
        // Two devices of one account, of which only the first will refresh.
        Answer used = await Register("Ann"), idle = await LogIn("Ann");
        Clock.Now += TimeSpan.FromDays(300);
        (await Guest.Post("/accounts/refresh", $"access_token={used["accessToken"]}")).Ok();
        Clock.Now += TimeSpan.FromDays(300);
        // The idle device has gone 600 days without a refresh and is forgotten. The other counts
        // from its refresh 300 days ago and may still sign in.
        Assert.Equal(400, (await SignIn(idle)).Status);
        (await SignIn(used)).Ok();

        (await Guest.Post("/accounts/logout", $"access_token={used["accessToken"]}")).Ok();
        Assert.Equal(400, (await SignIn(used)).Status);
    }

    [ServerFact]
    public async Task LoggingOutEndsEveryTokenOfThatSignInAndNoOther()
    {
        // Two logins of the same account, so that ending one can be told from ending all.
        Answer phone = await Register("Ann"), tablet = await LogIn("Ann");
        var first = await SignIn(phone);
        // A renewed token descends from the same login, so logging out has to reach it as well as
        // the first one.
        var renewed = await Guest.Post("/refresh-token", $"refreshToken={first["refreshToken"]}");
        var other = await SignIn(tablet);

        (await Guest.Post("/accounts/logout", $"access_token={phone["accessToken"]}")).Ok();
        foreach (string token in new[] { first["token"], renewed["token"] })
            Assert.Equal(403, (await Bearer(token).Get("/users")).Status);
        Assert.Equal(400, (await Guest.Post("/refresh-token", $"refreshToken={renewed["refreshToken"]}")).Status);
        // The device's own access token is spent too, so it cannot be used to come back.
        Assert.Equal(400, (await Guest.Post("/accounts/refresh", $"access_token={phone["accessToken"]}")).Status);
        (await Bearer(other["token"]).Get("/users")).Ok();
        (await Guest.Post("/refresh-token", $"refreshToken={other["refreshToken"]}")).Ok();
    }

    [ServerFact]
    public async Task GuessingAPasswordIsCutShortForAWhile()
    {
        await Register("Ann");
        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(n => LogIn("Ann", $"guess-{n}")));
        // Sent together to show that the limit holds under parallel guesses: exactly five of the
        // twelve are judged as wrong passwords.
        Assert.Equal(5, guesses.Count(answer => answer.Status == 400));
        // While the limit lasts, even the right password is turned away, with 409 and not 400.
        Assert.Equal(409, (await LogIn("Ann")).Status);
        Clock.Now += TimeSpan.FromMinutes(5);
        // More logins than the five guesses allowed, so correct ones must not count towards the
        // limit.
        for (int n = 0; n < 8; n++) (await LogIn("Ann")).Ok();
    }

    [ServerFact]
    public async Task APictureIsTheSameEachTimeAndOneCallerGetsOnlySoManyAMinute()
    {
        var ann = await NewPlayer("Ann");
        string picture = $"/accounts/{ann.Id}/picture";
        var answers = await Task.WhenAll(Enumerable.Range(0, 320).Select(_ => Http.GetAsync(picture)));
        var drawn = answers.Where(answer => answer.IsSuccessStatusCode).ToList();
        // Of 320 requests sent at once, 300 are served and the other 20 get 409.
        Assert.Equal(300, drawn.Count);
        Assert.All(answers.Except(drawn), answer => Assert.Equal(409, (int)answer.StatusCode));
        var pictures = await Task.WhenAll(drawn.Select(answer => answer.Content.ReadAsByteArrayAsync()));
        // Compared as text because arrays compare by reference; one distinct value means the same
        // bytes each time.
        Assert.Single(pictures.Select(Convert.ToBase64String).Distinct());

        Clock.Now += TimeSpan.FromMinutes(1);
        (await Guest.Get(picture)).Ok();
        (await ann.Post("/users/delete")).Ok();
        // The picture goes with the account, even though it was served a moment before.
        Assert.Equal(404, (await Guest.Get(picture)).Status);
    }

    [ServerFact]
    public async Task APictureIsThePortraitOfTheHeroLastChosenInABackupAndElseACoatOfArms()
    {
        var ann = await NewPlayer("Ann");
        string address = $"/accounts/{ann.Id}/picture";
        async Task<byte[]> Picture() => await Http.GetByteArrayAsync(address);
        // Fetched before any backup is sent, so this is the coat of arms that later steps are
        // compared with.
        byte[] arms = await Picture(), portrait = PortraitOf(130).ToArray();
        // Bytes 1 to 3 of a PNG file spell its name.
        Assert.Equal("PNG"u8.ToArray(), arms[1..4]);

        // Avatar 0 is the account's own picture and keeps the hero chosen before; a hero that the host cannot draw gets the arms.
        foreach (var (avatar, expected) in new[] { (0, arms), (PORTRAYED_HERO, portrait), (0, portrait), (99, arms), (0, arms) })
        {
            (await ann.Post("/users", $$"""{"profile":{"userName":"Ann","avatarId":{{avatar}} } }""")).Ok();
            // The steps build on each other, so their order matters: 0 gives the arms at first,
            // the portrait after a hero was chosen, and the arms again after 99.
            Assert.Equal(expected, await Picture());
        }
        (await ann.Post("/users", $$"""{"profile":{"avatarId":{{PORTRAYED_HERO}} } }""")).Ok();
        await Restart();
        // The chosen hero must be stored, not merely remembered by the running server.
        Assert.Equal(portrait, await Picture());
    }

    [ServerFact]
    public async Task DeletingAnAccountLeavesNothingOfIt()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        (await ann.Post("/users", BACKUP)).Ok();
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 5))).Ok();
        await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 1000));
        await bob.Post($"/v2/arenas/{ARENA}", ArenaEntry("Bob", 1000));
        // Leads up to Bob's recorded battle against Ann, which puts her id into data that belongs
        // to another player.
        await Offer(bob);
        (await bob.Post($"/arenas/record/{ARENA}", Battle(ann.Id, 1))).Ok();
        Assert.Equal("PNG"u8.ToArray(), (await Http.GetByteArrayAsync($"/accounts/{ann.Id}/picture?width=130"))[1..4]);

        (await ann.Post("/users/delete")).Ok();
        // Her id must be gone from everything stored, including Bob's battle record. Finding Bob's
        // id next shows that the dump is not empty and that he was spared.
        Assert.DoesNotContain(ann.Id, Dump());
        Assert.Contains(bob.Id, Dump());
        Assert.Equal(403, (await ann.Get("/users")).Status);
    }

    [ServerFact]
    public async Task OperatorsFindAndDeletePlayersOnlyOnAServerWithAKey()
    {
        var ann = await NewPlayer("Ann");
        await NewPlayer("Bob");
        await ann.Post("/users", BACKUP);
        // The search for ann matches the account's name, since the name shown from the backup does
        // not contain it.
        Assert.Equal("Ánh's 100%",
            (string?)Assert.Single((await Operator.Get("/backdoor/users/search?q=ann")).Json.AsArray())!["name"]);
        // The operator's view holds the backup as parsed data, so the gold is compared as a
        // number.
        Assert.Equal(1.5, (double?)(await Operator.Get($"/backdoor/users?id={ann.Id}")).Json["data"]!["items"]!["gold"]);
        (await Operator.Post("/backdoor/users/delete", $"id={ann.Id}")).Ok();
        Assert.Equal(404, (await Operator.Get($"/backdoor/users?id={ann.Id}")).Status);

        await Restart(operatorKey: "");
        Assert.Equal(404, (await Guest.Get("/backdoor/users/search?q=bob")).Status);
    }
}
