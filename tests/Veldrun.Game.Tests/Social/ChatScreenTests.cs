/*
 * Drives the chat screen through taps and typing against a running server, with a second player
 * posting over plain requests. Most tests go through Open, which signs in if asked and loads the
 * screen, and Say, which types and sends. Answers arrive later, so the tests wait with Until
 * before they compare rows, input text and the messages held in DynamicValue.Current. Guild tests
 * must connect, join or create a guild and load it into the client before they open the screen.
 */
using Veldrun.Game.Tests.Backend;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The chat screen of one player against a real server, with a second player who posts from outside the game.</summary>
public sealed class ChatScreenTests : OnlineTest
{
    private static DynamicValue Run => DynamicValue.Current;
    private static DBGuild Guilds => Server.dbGuild;

    [Fact]
    public void HomesButtonTellsASignedOutPlayerThatTheChatNeedsAnAccount()
    {
        Game.Wait(8);
        HomeStaging.Arrive(Game, stageId: 412);
        GameConfig.Instance.isEnableChat = true;
        Game.Wait(1);
        Game.Click("ButtonChat");
        Game.Expect("Sign in to chat with other players.");
        Game.Click("Sign in");
        Game.Expect("btConnect");
    }

    [Fact]
    public void AnotherPlayersWordsArriveOnTheOpenScreenAsTypedWithOnlyTheEmojiAsPictures()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        var chat = Open();
        bob.Post("/chat/world", """{"content":"<color=red>hi</color> :07 :99 <sprite=01>"}""");
        Until(() => chat.Rows.Count == 1);
        var row = Assert.Single(chat.RowViews).Shown!;
        // A zero-width space after each typed "<" keeps it from being read as markup, even in a
        // hand-typed sprite tag. Only :07 becomes a picture, while :99 matches no emoji and stays
        // as text.
        Assert.Equal(("bob", "<\u200Bcolor=red>hi<\u200B/color> <sprite=07> :99 <\u200Bsprite=01>"),
            (row.data!.senderName, row.ContentText));
    }

    [Fact]
    public void ASecondMessageWaitsForItsRoomsPauseWhileTheOtherRoomIsFree()
    {
        Connect("ada", isNew: true);
        Assert.True(Await<bool>(done => Guilds.CreateGuild("Wardens", 2, "d", true, "", (ok, _) => done(ok))));
        // Loads the new guild into the client before the screen opens, because the loop below
        // needs the guild tab.
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        var chat = Open(signIn: false);
        foreach (var (tab, pause) in new[] { ("tabWorld", 10), ("tabGuild", 5) })
        {
            Game.Click(tab);
            Say("first :00");
            Until(() => chat.Rows.Count == 1 && chat.InputText == "");
            Game.Click("ipfChat");
            Game.Type("second");
            Game.Click("btSend");
            // The second message is held back locally and stays in the input, so after the pause
            // one tap sends it without typing again. The guild round begins right after a world
            // message, which shows that the two pauses are separate.
            Game.Expect($"Please wait {pause - 1} seconds for next message");
            Assert.Equal("second", chat.InputText);
            Game.Wait(pause);
            Game.Click("btSend");
            Until(() => chat.Rows.Count == 2 && chat.InputText == "");
        }
    }

    [Fact]
    public void ARefusedMessageStaysInTheInputAndStartsNoPause()
    {
        var chat = Open();
        // Answers this one request with a refusal; null lets a request go on to the real server.
        Network.Answer = line => line == "POST /chat/world" ? (409, """{"msg":"Too many messages."}""") : null;
        Say("lost :01");
        Game.Expect("Too many messages.");
        Assert.Equal("lost :01", chat.InputText);
        Network.Answer = _ => null;
        // Sends again with no wait between, which would fail if the refused attempt had started
        // the pause.
        Game.Click("btSend");
        Until(() => chat.Rows.Count == 1 && chat.InputText == "");
        Assert.Equal("lost :01", Run.worldChat[0].content);
    }

    [Fact]
    public void ReopeningOnTheRememberedRecruitmentTabShowsItsControls()
    {
        Connect("ada", isNew: true);
        Assert.True(Await<bool>(done => Guilds.CreateGuild("Wardens", 2, "d", true, "", (ok, _) => done(ok))));
        var chat = Open(signIn: false);
        Game.Click("tabRecruitment");
        Game.Click("btRecruitment");
        Until(() => chat.Rows.Count == 1);
        Assert.Contains("Wardens", chat.RowViews.Single().Shown!.ContentText);
        Game.Click("btBack");
        Game.Wait(1);

        chat = Open(signIn: false);
        Until(() => chat.Rows.Count == 1);
        Game.ExpectNo("ipfChat");
        Game.Click("btRecruitment");
        // Closing the screen must not reset the recruitment pause: about a second and a half after
        // the post, the count has only come down to 29.
        Game.Expect("Please wait 29");
    }

    [Fact]
    public void ATranslationLandsOnItsOwnMessageAndNotOnTheSendersOtherOneThatMinute()
    {
        GameServices.Current.Translator = new Echo();
        var chat = Open();
        Game.Wait(ChatInfoLoader.INTERVAL_TRANSLATE);
        // Rounds down to the start of the minute, for example 125,000 to 120,000, so both of bob's
        // messages share sender and minute and differ only by 1,000 milliseconds. A match on
        // sender and minute alone would translate the wrong one.
        long now = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds(), minute = now - now % 60_000;
        Run.worldChat.AddRange([
            new ChatMessage { senderId = "bob", senderName = "bob", content = "hola", time = minute },
            new ChatMessage { senderId = "bob", senderName = "bob", content = "adios", time = minute + 1000 },
        ]);
        chat.ReloadScrollerData();
        var second = chat.RowViews.Last().Shown!;
        Assert.True(second.IsTranslatable);
        second.ClickBtTranslate();
        Until(() => Run.worldChat[1].isTranslated);
        Assert.Equal(("hola", false, "«adios»"), (Run.worldChat[0].content, Run.worldChat[0].isTranslated, Run.worldChat[1].content));
        // The translation replaced the stored message's content, so it must outlast a rebuild of
        // the rows, and the row no longer offers to translate.
        chat.ReloadScrollerData();
        Assert.Equal(["hola", "«adios»"], chat.RowViews.Select(row => row.Shown!.ContentText));
        Assert.False(chat.RowViews.Last().Shown!.IsTranslatable);
    }

    [Fact]
    public void AKickedMembersGuildMessageSaysWhyAndTheGuildsTabGoes()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        bob.Post("/guilds/create", "name=Sentinels&logoId=1&description=d&isAutoAccept=true");
        Connect("ada", isNew: true);
        string found = Await<string>(done => Guilds.SearchGuildByName("Sentinels", (_, text) => done(text)));
        Assert.True(Await<bool>(done => Guilds.RequestJoinGuild(Json.Read<List<GuildInfo>>(found)![0].id!, (ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        var chat = Open(signIn: false);
        Game.Click("tabGuild");
        // The client still holds its guild after the kick, so it is the refused message that tells
        // it, clears playerGuildInfo and hides the tab. The typed words are kept.
        bob.Post("/guilds/member/kick", $"userId={Account.GetID()}");
        Say("still here?");
        Assert.Equal("Only a guild's members use its room.", UIManager.Instance.toast.Text);
        Game.Wait(0.5);
        Assert.Equal((null, false, "still here?"), (Run.playerGuildInfo, Game.Sees("tabGuild"), chat.InputText));
    }

    /// <summary>
    /// With signIn false the caller must already have called Connect.
    /// </summary>
    private LChat Open(bool signIn = true)
    {
        if (signIn)
        {
            Connect("ada", isNew: true);
            Game.Click("btClose");
        }

        var chat = UIManager.Instance.LoadUI<LChat>(UIKey.CHAT)!;
        Game.Wait(0.5);
        return chat;
    }

    /// <summary>
    /// Taps the input first so that the typing lands there. The few ticks do not promise an answer,
    /// so callers wait for the effect they need.
    /// </summary>
    private void Say(string text)
    {
        Game.Click("ipfChat");
        Game.Type(text);
        Game.Click("btSend");
        Game.Tick(5);
    }

    /// <summary>
    /// Marks the text instead of returning it unchanged, so a test can tell a translated message
    /// from an untouched one.
    /// </summary>
    private sealed class Echo : ITranslator
    {
        public bool IsAvailable => true;

        public Task<string> Translate(string text, string target, CancellationToken cancel) => Task.FromResult($"«{text}»");
    }
}
