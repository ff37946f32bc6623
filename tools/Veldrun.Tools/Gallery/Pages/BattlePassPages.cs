/*
 * Supplies three pages of the battle pass. The player's progress is set while HomeStaging.Arrive
 * prepares the player, before the screen is loaded, so the screen opens on the finished numbers.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The battle pass, early in a season and bought late in one.</summary>
internal sealed class BattlePassPages : IGalleryPages
{
    private const int STAGE = 505;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("battle-pass", player => (player.purchases.battlePassExp, player.purchases.claimedBattlePassFree) = (47, 2)),
        Page("battle-pass-premium", player =>
        {
            (player.purchases.battlePassExp, player.purchases.claimedBattlePassFree) = (305, 12);
            // Makes this the page of a paid pass; the page before leaves the flag as the player
            // has it.
            player.purchases.isPurchasedBattlePass = true;
        }),
        new("battle-pass-help", game =>
        {
            // No adjustment is passed, as the help popup is the subject here.
            HomeStaging.Arrive(game, STAGE);
            UIManager.Instance.LoadUI(UIKey.BATTLE_PASS);
            game.Click("btHelp");
        }),
    ];

    private static GalleryPage Page(string name, Action<UserData> adjust) => new(name, game =>
    {
        HomeStaging.Arrive(game, STAGE, adjust);
        UIManager.Instance.LoadUI(UIKey.BATTLE_PASS);
    });
}
