/*
 * Redeems gift codes through the game's screen after publishing them on the server with the
 * operator's key. Publish always stores the code "gift" with the given JSON members, and Redeem
 * types a code and plays until the replies are in. The player starts with 100 gems, so 150 means
 * the gift was paid once and 100 that nothing was given.
 */
namespace Veldrun.Game.Tests.Backend;

public sealed class GiftcodeTests : OnlineTest
{
    private const string GEMS = """ "rewards":[{"type":11,"quantity":50}] """;

    [Fact]
    public void ACodeGivesItsGiftsOnce()
    {
        Publish($""" {GEMS}, "isUnlockInvestmentLevel":true """);
        Redeem("Gift");
        Restart(quits: false);
        // The other spelling must count as the same code, also after a restart.
        Redeem("gift");
        Game.Expect("You have already used this giftcode");
        Assert.Equal((150, true), (Player.items.gem, Player.purchases.isPurchasedLevel));
    }

    [Theory]
    [InlineData("other/../gift?", """ "limitUses":0 """, "Invalid giftcode")]
    [InlineData("gift", """ "limitUses":0 """, "Invalid giftcode", 500)]
    [InlineData("gift", """ "limitUses":0 """, "Invalid giftcode", 502, "<html>")]
    [InlineData("gift", """ "limitUses":0 """, "Invalid giftcode", 200)]
    [InlineData("gift", """ "expiryDate":"2027-01-12T11:59:00Z" """, "This giftcode has expired")]
    [InlineData("gift", """ "versionRequire":101 """, "Please update")]
    [InlineData("gift", """ "levelRequire":2 """, "You need level 2 to use this giftcode!")]
    [InlineData("gift", """ "newData":{"profile":{}} """, "An error occurred")]
    public void ARefusedCodeSaysWhyAndIsNotSpent(string typed, string condition, string message, int lookupFails = 0, string body = "")
    {
        Publish($"{GEMS}, {condition}");
        // Zero leaves the lookup to the server. Otherwise the reply is replaced, including a 200
        // with an empty body, which must be refused like an error.
        if (lookupFails != 0) Network.Answer = line => line == "GET /giftcode/gift" ? (lookupFails, body) : null;
        Redeem(typed);
        Game.Expect(message);
        // No POST may go out, because that is the request which counts a use.
        Assert.Equal((100, 0, 0), (Player.items.gem, Player.profile.usedGiftcodes.Count, Network.Count("POST /giftcode")));
    }

    [Fact]
    public void TheLoserOfARaceForTheLastUseGetsNothing()
    {
        Publish($""" {GEMS}, "limitUses":1 """);
        string unused = Await<string>(done => Server.dbUtility.InputGiftcode("gift", (_, text) => done(text)));
        Assert.True(Await<bool>(done => Server.dbUtility.UseGiftcodeDone("gift", (isCounted, _) => done(isCounted))));
        // Replays the reply from before the last use was taken, so the game believes the code is
        // still free. Only the lookup is replaced; the server itself refuses the use that follows.
        Network.Answer = line => line == "GET /giftcode/gift" ? (200, unused) : null;

        Redeem("gift");
        Game.Expect("exceeded the maximum limit");
        Assert.Equal(100, Player.items.gem);
    }

    [Fact]
    public void ACodeWithDataReplacesThePlayerWhateverTheirLevel()
    {
        var other = UserData.CreateDefault();
        other.items.gold = 12345;
        Publish($""" "levelRequire":50, "newData":{Json.Write(other)} """);
        Redeem("gift");
        AwaitTitle();
        Restart(quits: false);
        // The mark for the used code must be in the new data, although the whole player was
        // replaced.
        Assert.Equal((12345, true), (Player.items.gold, Player.profile.IsUsedGiftcode("gift")));
    }

    private void Publish(string members) => Operate("giftcode/", $$"""{"code":"gift",{{members}}}""");

    private void Redeem(string code)
    {
        UIManager.Instance.LoadUI(UIKey.GIFTCODE);
        Game.Type(code);
        Game.Click("Confirm");
        Game.Tick(5);
    }
}
