/*
 * Lets random play loose on three saves and checks that it gets around, then checks that the save
 * audit notices damage. The audit test does its harm step by step on one loaded player, and each
 * step is followed by the check that should name it, so their order matters.
 */
using Veldrun.Tools.Endurance;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("new", 8)]
    [InlineData("mid", 30)]
    [InlineData("late", 30)]
    public void TheGameOutlastsTheMonkey(string save, int leastPlacesReached)
    {
        using var game = GameDriver.Start(new DriverOptions { SaveFile = DriverOptions.TestSave(save) });
        // A fixed seed keeps the monkey's choices repeatable, so the least number of places can be
        // asserted.
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(1000);
        Assert.True(monkey.Coverage.Reached.Count() >= leastPlacesReached, $"{monkey.Coverage}");
    }

    [Fact]
    public void TheAuditFindsDebtsUnsavedChangesAndLosses()
    {
        using var game = GameDriver.Start(new DriverOptions { SaveFile = DriverOptions.TestSave("mid") });
        game.WaitUntil(() => GameData.userData.IsLoaded);
        var (player, audit) = (GameData.userData, new SaveAudit(game));
        // Run once while nothing is wrong, so that the next fault is known to come from the
        // spending below.
        audit.CheckSpending();

        // Spends 7 more than is owned: with 50 gems, 57 go and the balance is -7.
        ItemUtils.Consume(ItemType.GEMS, player.items.gem + 7);
        Finds("balance of GEMS went to -7", audit.CheckSpending);

        // Saved by force first, so that the level raised next is the only change left unsaved.
        player.Save(isForceSave: true);
        player.castle.level++;
        Finds("data_user_castle is not being saved", audit.CheckSave);

        player.items.gold = -1;
        Finds("/items/gold is -1", audit.CheckSave);
        // Loading would mend it, which the next check would count as a change of its own.
        player.items.gold = 0;

        // The sections that are saved are those that were loaded.
        player.castle = new UserCastleData { level = 2 };
        Finds("/castle/level was 2", audit.CheckReload);
    }

    private static void Finds(string fault, Action check) => Assert.Contains(fault, Assert.Throws<PlayException>(check).Message);
}
