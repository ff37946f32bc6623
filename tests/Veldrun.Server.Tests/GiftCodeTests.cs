/*
 * Runs the gift code endpoints over HTTP on SQLite and on PostgreSQL: the abstract class holds the
 * tests, and a nested class per engine inherits them. A test publishes its codes as the operator
 * through Publish, then reads or uses them as players or as the guest. What it checks is the
 * status, the stored fields and the count of uses.
 */
namespace Veldrun.Server.Tests;

public abstract class GiftCodeTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : GiftCodeTests(Engine.Sqlite);

    public sealed class OnPostgres() : GiftCodeTests(Engine.Postgres);

    [ServerFact]
    public async Task TheLastUseGoesToOneOfTheRacingPlayers()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(n => NewPlayer($"racer{n}")));
        for (int round = 0; round < 10; round++)
        {
            await Publish($$"""{"code":"last{{round}}","limitUses":1}""");
            var answers = await Task.WhenAll(players.Select(player => player.Post("/giftcode/used", $"code=last{round}")));
            // Which player wins is left open, so the statuses are sorted first: one 200 and seven
            // 409.
            Assert.Equal([200, 409, 409, 409, 409, 409, 409, 409], answers.Select(answer => answer.Status).Order());
            Assert.Equal("1", (await Guest.Get($"/giftcode/last{round}"))["totalUses"]);
        }
    }

    [ServerFact]
    public async Task AnAccountCountsOnceAndARefusedOneMayTryAgain()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        await Publish("""{"code":"GIFT","limitUses":2,"rewards":[{"type":11,"quantity":50}]}""");
        Assert.Equal(50, (int?)(await Guest.Get("/giftcode/gift")).Json["rewards"]![0]!["quantity"]);
        // Ann's second use is answered as a success but takes no place, so she and the guest fill
        // the limit of two and Bob is refused.
        foreach (var caller in new[] { ann, ann, Guest }) (await caller.Post("/giftcode/used", "code=gift")).Ok();
        Assert.Equal(409, (await bob.Post("/giftcode/used", "code=gift")).Status);

        // Publishing the code again raises its limit and keeps the two uses so far, so Bob's makes
        // three.
        await Publish("""{"code":"gift","limitUses":3}""");
        (await bob.Post("/giftcode/used", "code=gift")).Ok();
        Assert.Equal("3", (await Guest.Get("/giftcode/gift"))["totalUses"]);
    }

    [ServerFact]
    public async Task AnExpiredCodeCanBeReadButNotUsedAndGuessingIsCutShort()
    {
        await Publish("""{"code":"old","expiryDate":"2023-01-01T13:00:00+02:00"}""");
        Assert.Equal("2023-01-01T11:00:00Z", (await Guest.Get("/giftcode/old"))["expiryDate"]);
        Assert.Equal(new Answer(409, """{"msg":"This giftcode has expired"}"""), await Guest.Post("/giftcode/used", "code=old"));

        for (int n = 0; n < 20; n++) Assert.Equal(404, (await Guest.Get($"/giftcode/a%2F{n}")).Status);
        // After twenty misses even a code that exists is answered with 409.
        Assert.Equal(409, (await Guest.Get("/giftcode/old")).Status);
    }

    private async Task Publish(string code) => (await Operator.Post("/backdoor/giftcode/", code)).Ok();
}
