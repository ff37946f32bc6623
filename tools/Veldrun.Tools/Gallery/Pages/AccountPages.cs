/*
 * Supplies the pages of the title, the settings and the service dialogs. Those that boot come up
 * through the title screen; the rest start on an empty scene, where all but the ad page call
 * Backdrop for a loaded player and a picture behind the dialog. Page covers the common case of a
 * backdrop, one screen and a row of clicks.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The title screen, the settings with their dialogs, and the dialogs of the stand-in services.</summary>
internal sealed class AccountPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("title-loading", game => game.Wait(2)) { Boots = true },
        new("title-ready", game => game.Expect("Tap to play", seconds: 10)) { Boots = true },
        Page("settings", UIKey.SETTINGS),
        Page("settings-language", UIKey.SETTINGS, "Language"),
        Page("settings-name", UIKey.SETTINGS, "Change name"),
        Page("settings-gift-code", UIKey.GIFTCODE),
        Page("settings-avatars", UIKey.PREFERENCES),
        Page("settings-frames", UIKey.PREFERENCES, "Frames", "frame-1"),
        Page("service-sign-in", UIKey.SETTINGS, "Connect", "New account", "Create"),
        new("settings-signed-in", game =>
        {
            // The title has to be ready before the settings open over it, and the settings are
            // open before Connect is called, the same order the arena pages use.
            game.Expect("Tap to play", seconds: 10);
            UIManager.Instance.LoadUI(UIKey.SETTINGS);
            game.Connect("Brightwater", isNew: true);
        }) { Boots = true, Settle = 4 },
        new("service-purchase", game =>
        {
            Backdrop(game);
            InAppPurchaseController.Instance.BuyProductID(ProductDefine.BATTLE_PASS.productId, null);
        }),
        new("service-purchase-bundle", game =>
        {
            Backdrop(game);
            InAppPurchaseController.Instance.BuyProductID(ProductDefine.PACKAGE_WEEKLY_SPECIAL_1.productId, null);
        }),
        new("service-ad", _ => Scene.Add(new AdMediationController()).ShowRewardedVideoAd("gallery", null)) { Settle = 2 },
    ];

    private static void Backdrop(GameDriver game)
    {
        game.LoadPlayer();
        Scene.Add(Ui.Stack(Ui.Backdrop("scenes/hall")));
    }

    private static GalleryPage Page(string name, string screen, params string[] clicks) => new(name, game =>
    {
        Backdrop(game);
        UIManager.Instance.LoadUI(screen);
        // The order counts, as a target may appear only after the click before it: "frame-1" is
        // looked for once "Frames" has been clicked.
        foreach (string target in clicks) game.Click(target);
    });
}
