using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The steps that the tests of the offer shelves share.</summary>
internal static class OfferShelves
{
    public const int STAGE = 405;

    /// <summary>VIP points past the last level, so that a purchase brings no new level and its rewards.</summary>
    public const int MAX_VIP = 100_000_000;

    public static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>Presses a buy button and pays in the store's dialog, then lets the rewards and any new VIP level go.</summary>
    public static void Buy(GameDriver game, string target)
    {
        game.Click(target);
        game.Click("btConfirmPurchase");
        game.Wait(1);
        DismissRewards(game);
    }

    public static void DismissRewards(GameDriver game)
    {
        var manager = UIManager.Instance;
        for (int i = 0; i < 6 && (manager.reward is { Active: true, IsClosing: false }
            || manager.TopUI is LVipLevelUp { IsClosing: false }); i++)
        {
            game.Wait(1);
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(0.5);
        }
        game.Wait(0.5);
    }

    /// <summary>Closes the game, opens it again on the same save and comes back to Home.</summary>
    public static void Reopen(GameDriver game, TimeSpan away = default)
    {
        game.Restart(away);
        game.LoadPlayer();
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(1);
        game.CloseAll();
    }
}
