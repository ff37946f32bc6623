/*
 * Plays account linking, switching, logging out and deletion through the game's screens against a
 * running server. The base class leaves each test at the title screen with a default player, who
 * owns 2000 gold, so that figure marks a fresh player in the assertions. Tests put their own gold,
 * exp or name on the player, act through Connect and LogOut, and check again after a restart where
 * the values must have been stored. Network.Answer replaces chosen replies to force failures, and
 * stays in force until it is set again.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Backend;

public sealed class AccountTests : OnlineTest
{
    private const string QUESTION = "Keeper (Level.1)";

    [Fact]
    public void AnAccountIsRememberedAndItsSecretsStayOutOfTheSaveAndTheLog()
    {
        GameServices.Current.Settings.appToken = "app-secret";
        Connect("ada", isNew: true);
        string id = Account.GetID();
        // Collected before the restart, so the search below looks for the tokens of this first
        // session even if a later login replaces them.
        string[] secrets = [Account.GetTokenFb(), Server.token, Server.refreshToken, GameDriver.PASSWORD, "app-secret"];
        Assert.Equal(0, Player.profile.avatarId);

        // With login failing, the restarted game knows the account only from what the device kept,
        // and its id carries the "FB::" prefix. Once requests pass again, the wait gives the game
        // time to log in by itself, and the plain id returns.
        Network.Answer = line => line.Contains("/login/") ? (500, "") : null;
        Restart();
        Assert.Equal("FB::" + id, Account.GetID());
        Network.Answer = _ => null;
        Game.Wait(5);
        Assert.Equal(id, Account.GetID());
        Assert.NotNull(Await<Sprite?>(Account.GetLoggedInUserProfilePicture));

        // The save and the log are joined so that one search covers both.
        string written = File.ReadAllText(Path.Combine(Game.DataFolder!, "save.json")) + string.Concat(Game.Log.Entries);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        // .NET does not support GetUnixFileMode on Windows. Elsewhere the mode must match exactly,
        // so a read bit for the group or for others also fails the test.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(Game.DataFolder!, AccountBook.FILE)));
    }

    [Fact]
    public void LoggingOutGivesAFreshPlayerAndSwitchingBringsTheProgressBack()
    {
        StoreProgressAndLogOut();
        Assert.Equal((2000, ""), (Player.items.gold, Account.GetID()));
        Assert.True(GameUtils.IsValidNickName(Player.profile.userName));
        Assert.Equal(Game.Calendar.GetUtcNow().Date, Player.profile.firstTimeLogin.Date);

        Connect("ada", isNew: false);
        Game.Click("Switch");
        AwaitTitle();
        // The stored progress was 2000 + 777 = 2777 gold under the name Keeper. Checking after a
        // restart proves that the switch reached the device's save and that the login survives it.
        Restart(quits: false);
        Assert.Equal(("Keeper", 2777, true), (Player.profile.userName, Player.items.gold, Server.isLoginSuccess));
    }

    /// <summary>
    /// Backing up at logout involves both a GET and a POST of /users, and a failure of either must
    /// lead to the same question. Cancelling keeps the login and the 5 gold; going on regardless
    /// gives up that gold and yields a fresh player with 2000.
    /// </summary>
    [Theory]
    [InlineData("GET /users")]
    [InlineData("POST /users")]
    public void ALogoutThatCannotBackUpAsksAgain(string failing)
    {
        Connect("ada", isNew: true);
        Player.items.gold = 5;
        Network.Answer = line => line == failing ? (500, "") : null;
        LogOut();
        Game.Expect("could not be backed up");
        Game.Click("Cancel");
        Game.Wait(2);
        Assert.Equal((true, 5), (Account.IsLoggedIn(), Player.items.gold));

        LogOut();
        Game.Click("Log out anyway");
        AwaitTitle();
        Assert.Equal((false, 2000), (Account.IsLoggedIn(), Player.items.gold));
    }

    [Fact]
    public void ADeviceThatIsBehindLeavesTheAccountAlone()
    {
        Player.profile.exp = 100_000;
        Connect("ada", isNew: true);
        Assert.True(Await<bool>(done => GameData.SaveDataToServer(isForceSave: true, done)));
        Restart();
        // The server now holds 100,000 exp and the device 90,000, so even a forced save is
        // refused, and a notice is left for the player.
        Player.profile.exp = 90_000;
        Assert.False(Await<bool>(done => GameData.SaveDataToServer(isForceSave: true, done)));
        Assert.True(SaveKeeper.Instance.TryTakeNotice(out _));

        // LogOut clicks a button on the settings screen, which is not open after a restart.
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        LogOut();
        Game.Expect("further progress");
        Game.Click("Log out anyway");
        AwaitTitle();
        // Linking and the one accepted save account for the two uploads, so neither the refused
        // save nor the logout sent the lower exp.
        Assert.Equal(2, Network.Count("POST /users"));
    }

    [Fact]
    public void TheNewPlayerAfterALostSaveIsSignedOutAndCanFetchTheBackup()
    {
        Player.profile.SetName("Keeper", isNewUser: true);
        Connect("ada", isNew: true);
        // Only the profile key is removed, and the flush makes that permanent before the restart,
        // which then finds a save without its profile. The game must not stay signed in with the
        // replacement player; connecting again offers the backed-up Keeper instead.
        Game.Runtime.Store.DeleteKey(UserData.DATA_KEY_PROFILE);
        Game.Runtime.Store.Flush();
        Restart(quits: false);
        Assert.False(Account.IsLoggedIn());
        Connect("ada", isNew: false);
        Game.Expect(QUESTION);
    }

    [Fact]
    public void AnAccountIsNeitherShownToAnotherServerNorForgottenThere()
    {
        Connect("ada", isNew: true);
        // The driver's own Restart is used because the helper would wait for the title before the
        // server could be exchanged.
        Game.Restart();
        GameServices.Current.UseServer(own: null, "http://127.0.0.1:1");
        AwaitTitle();
        // No refresh request may go out here, since it would present the stored login to a server
        // that did not issue it. The login that succeeds after the next restart shows that the
        // account was kept all the same.
        Assert.Equal((false, 0), (Account.IsLoggedIn(), Network.Count("POST /accounts/refresh")));
        Restart();
        Assert.True(Server.isLoginSuccess);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("back")]
    [InlineData("quit")]
    [InlineData("quit while switching")]
    public void LeavingTheSwitchQuestionNeverLetsTheDeviceOverwriteTheAccount(string way)
    {
        StoreProgressAndLogOut();
        // This puts the device ahead of the account's backup, so the refused save below cannot be
        // explained by the device being behind. It is the unanswered question that blocks the
        // upload.
        Player.profile.exp = 100_000;
        Connect("ada", isNew: false);
        Game.Expect(QUESTION);
        Assert.False(Await<bool>(done => GameData.SaveDataToServer(isForceSave: true, done)));

        if (way == "cancel") Game.Click("Cancel");
        if (way == "back") UIManager.Instance.Back();
        // Here the restart follows the click at once, with no wait for the switch to finish. Plain
        // "quit" restarts with the question still open.
        if (way == "quit while switching") Game.Click("Switch");
        if (way.StartsWith("quit", StringComparison.Ordinal)) Restart();

        Assert.Equal((false, 2000), (Account.IsLoggedIn(), Player.items.gold));
        // The question must again describe Keeper at level 1. Had the device's 100,000 exp been
        // uploaded, the backup would no longer match that text.
        Connect("ada", isNew: false);
        Game.Expect(QUESTION);
    }

    /// <summary>
    /// Each code names the step that failed: a login reply without its content, an unreadable
    /// lookup, a failed upload, or a lookup that succeeds with an incomplete player. GET /users
    /// appears twice because a bad status and bad data are reported differently. Whichever step
    /// fails, no login or token may remain and the connect button must be back.
    /// </summary>
    [Theory]
    [InlineData("POST /login", 200, "{}", "(EC02)")]
    [InlineData("GET /users", 500, "", "(EC03)")]
    [InlineData("POST /users", 500, "", "(EC05)")]
    [InlineData("GET /users", 200, """{"profile":{}}""", "(EC06)")]
    public void AFailedLinkSaysWhereAndSignsOut(string request, int code, string body, string message)
    {
        Network.Answer = line => line.StartsWith(request, StringComparison.Ordinal) ? (code, body) : null;
        Connect("ada", isNew: true);
        Game.Expect(message);
        Assert.Equal((false, ""), (Account.IsLoggedIn(), Account.GetTokenFb()));
        Game.Expect("btConnect");
    }

    [Fact]
    public void DeletingEndsTheAccountOnlyWhenTheServerAgrees()
    {
        Player.items.gold = 5;
        Connect("ada", isNew: true);
        // With all requests failing, the deletion is not confirmed, so the login and the 5 gold
        // must stay.
        Network.Answer = _ => (500, "");
        Game.Click("Delete account");
        Game.Click("Confirm");
        Game.Expect("An error occurred");
        Assert.Equal((true, 5), (Account.IsLoggedIn(), Player.items.gold));

        Network.Answer = _ => null;
        Game.Click("Delete account");
        Game.Click("Confirm");
        AwaitTitle();
        Assert.Equal((false, 2000), (Account.IsLoggedIn(), Player.items.gold));
        // The old name and password no longer open anything, which shows that the account is gone
        // from the server and not just from the device. Backing out of the sign-in then reports
        // its own code, EC01.
        Connect("ada", isNew: false);
        Game.Expect("Wrong name or password.");
        UIManager.Instance.Back();
        Game.Expect("(EC01)");
    }

    [Fact]
    public void FriendsAreTheDevicesOtherAccountsAndCanBeSentData()
    {
        Connect("ada", isNew: true);
        string ada = Account.GetID();
        SignOut();
        Connect("bob", isNew: true);
        Assert.Equal("ada", Assert.Single(Await<List<FbUserInfo>>(done => Account.GetFriends(3, true, done))).name);
        Assert.Equal(1, Await<int>(done => Account.InviteFriends("Join me", [ada], "a gift", done)));
        // Bob sent the data, so it must not turn up among his own requests; it waits for ada.
        Assert.Empty(Await<List<FbAppRequestData>>(Account.GetDataFromFriendAppRequest));

        SignOut();
        Connect("ada", isNew: false);
        var received = Await<List<FbAppRequestData>>(Account.GetDataFromFriendAppRequest);
        Assert.Equal(("bob", "a gift"), (Assert.Single(received).senderName, received[0].data));
        // Deletion answers with the ids it removed, and the list that follows must be empty.
        Assert.Equal([received[0].requestId],
            Await<List<string>>(done => Account.DeleteDataFromFriendAppRequest(received, done)));
        Assert.Empty(Await<List<FbAppRequestData>>(Account.GetDataFromFriendAppRequest));

        Account.TakeScreenshotForShare();
        Assert.True(Await<bool>(done => Account.ShareScreenshot("Look", done)));
        Assert.Single(Directory.GetFiles(Path.Combine(Game.DataFolder!, LocalSignIn.SHARED_FOLDER), "*.png"));
    }

    [Fact]
    public void SigningUpKeepsTheChosenPortraitAsTheAccountsPicture()
    {
        var hero = GameData.staticData.units.heroes[2];
        Player.profile.ChangeAvatar((int)hero.id);
        Connect("ada", isNew: true);
        // The portrait has moved to the account's picture, so the profile goes back to avatar 0.
        Assert.Equal(0, Player.profile.avatarId);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var answer = http.Send(new HttpRequestMessage(HttpMethod.Get, $"{Game.ServerAddress}/accounts/{Account.GetID()}/picture"));
        using var file = new MemoryStream();
        answer.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(file);
        byte[] picture = file.ToArray();
        // The stored picture must equal, byte for byte, a fresh drawing of the same hero at 130
        // pixels. Two blank pictures would be equal too, so the centre pixel is also checked for
        // being visible.
        Assert.Equal(new AccountPortraits(ContentFolder.Shipped).Draw((int)hero.id, 130), picture);
        using var decoded = SkiaSharp.SKBitmap.Decode(picture);
        Assert.Equal((130, 130), (decoded.Width, decoded.Height));
        Assert.NotEqual(0, decoded.GetPixel(65, 65).Alpha);
    }

    [Fact]
    public void APictureThatArrivesLateIsKeptButNotShownForAnotherPlayer()
    {
        Connect("ada", isNew: true);
        Restart();
        var cell = Scene.Add(new CellAvatar());
        var hero = GameData.staticData.units.heroes[0];
        int before = Network.Count("GET /accounts/");
        cell.SetInfoFacebookUser(Account.GetID(), avatarId: 0, frameId: 0);
        // No tick runs between the two calls, so the first player's picture can only arrive after
        // the cell has moved on to another player. The cell must then still show the hero's
        // avatar.
        cell.SetInfoFacebookUser("somebody else", (int)hero.id, frameId: 0);
        Game.Tick(5);
        Assert.Contains(cell.AllInChildren<Picture>(), picture => picture.Sprite == hero.avatar);

        // The prefixed id finds the same picture, and it shows without a tick. The count of one
        // request confirms that the late picture was kept.
        cell.SetInfoFacebookUser("FB::" + Account.GetID(), avatarId: 0, frameId: 0);
        Assert.Contains(cell.AllInChildren<Picture>(),
            picture => picture.Sprite!.Name.EndsWith("/picture", StringComparison.Ordinal));
        Assert.Equal(before + 1, Network.Count("GET /accounts/"));
    }

    [Fact]
    public void TheFirstRenameIsFreeAndTheNextCostsGems()
    {
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        // The rows build on each other. The first rename leaves all 7 gems; the second costs 500,
        // so 499 is refused, and an invalid name costs nothing even when the gems suffice. The
        // last row pays 500 - 500 = 0.
        foreach (var (gems, name, message, nameAfter, gemsAfter) in new[]
        {
            (7, "First_1", "successfully", "First_1", 7),
            (499, "Second", "Not enough gems", "First_1", 499),
            (500, "no way", "Invalid name", "First_1", 500),
            (500, "Second", "successfully", "Second", 0),
        })
        {
            Player.items.gem = gems;
            Game.Click("Change name");
            Game.Type(name);
            Game.Click("Confirm");
            Game.Expect(message);
            Assert.Equal((nameAfter, gemsAfter), (Player.profile.userName, Player.items.gem));
            // A refused name leaves the dialog open, and it has to be closed before the next row
            // can start.
            if (nameAfter != name) Game.Click("Cancel");
            Game.Wait(1);
        }
    }

    [Fact]
    public void OnlyAnOwnedFrameIsWornAndOnlyAfterConfirming()
    {
        Player.profile.UnlockFrame(2);
        // Worn frames carry over between rows: closing leaves frame 0, confirming the unlocked
        // frame 2 puts it on, and confirming frame 1, which was not unlocked, leaves 2 in place.
        foreach (var (frame, button, worn) in new[] { (2, "btClose", 0), (2, "Confirm", 2), (1, "Confirm", 2) })
        {
            UIManager.Instance.LoadUI(UIKey.PREFERENCES);
            Game.Click("Frames");
            Game.Click($"frame-{frame}");
            Game.Click(button);
            Game.Wait(1);
            Assert.Equal(worn, Player.profile.frameId);
        }
    }

    /// <summary>
    /// Logs out through the controller, without the confirmation and backup question that LogOut
    /// goes through, then leaves the settings screen that Connect opened.
    /// </summary>
    private void SignOut()
    {
        Account.Logout();
        UIManager.Instance.Back();
        Game.Wait(1);
    }

    /// <summary>
    /// The 777 gold comes in after the link, so it is the logout that has to carry it to the
    /// server. Ends at the title with a fresh player and ada's backup at 2777 gold.
    /// </summary>
    private void StoreProgressAndLogOut()
    {
        Player.profile.SetName("Keeper", isNewUser: true);
        Connect("ada", isNew: true);
        ItemUtils.Receive(ItemType.GOLD, 777);
        LogOut();
        AwaitTitle();
    }

    /// <summary>
    /// Needs the settings screen open. It does not wait for the title, because some callers expect
    /// a question to appear first.
    /// </summary>
    private void LogOut()
    {
        Game.Click("Log out");
        Game.Click("Confirm");
    }
}
