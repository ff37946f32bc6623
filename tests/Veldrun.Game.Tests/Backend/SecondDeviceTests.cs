/*
 * Checks that progress saved under an account reaches a second game, with both games run in turn
 * against one embedded server. The first game closes before the second starts, while the server
 * and its database stay up between them.
 */
using Veldrun.Desktop;
using Veldrun.Server;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Backend;

public sealed class SecondDeviceTests
{
    [Fact]
    public void ProgressFollowsTheAccountToAnotherDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-shared-");
        var options = new ServerOptions { DatabasePath = Path.Combine(folder.FullName, "db"), PasswordIterations = 1 };
        using (var server = new EmbeddedServer(options))
        {
            using (var first = StartOn(server))
            {
                ItemUtils.Receive(ItemType.GEMS, 4000);
                first.Connect("ada", isNew: true);
            }

            using var second = StartOn(server);
            // The second game has received no gems itself, so 4100 can only come through the
            // account: the 4000 from the first game and 100 besides.
            second.Connect("ada", isNew: false);
            second.Click("Switch");
            second.Wait(8);
            Assert.Equal(4100, GameData.userData.items.gem);
        }
        folder.Delete(recursive: true);
    }

    private static GameDriver StartOn(EmbeddedServer server)
    {
        var game = GameDriver.Start(new DriverOptions { ServerAddress = server.Address.Result });
        game.Expect("Tap to play", seconds: 10);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        return game;
    }
}
