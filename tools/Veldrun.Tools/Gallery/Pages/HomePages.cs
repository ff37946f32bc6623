/*
 * Pictures Home at different points of the campaign, along with the screens and popups reached
 * from it. Plain cases go through After, which arrives at a stage and clicks its way onward, or
 * through Popup, which loads a popup directly by its key. Pages that need a different player pass
 * a change to HomeStaging.Arrive instead, so that the player is altered as part of the arrival.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Home, the campaign tab and what opens from it.</summary>
internal sealed class HomePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("home-name", game => HomeStaging.Arrive(game, stageId: 101, player => player.profile.userName = "")),
        new("home-tutorial", game =>
        {
            HomeStaging.Arrive(game, stageId: 101, player => player.profile.completedTutorials.Clear());
            game.Wait(2);
        }),
        After("home-campaign", 108),
        new("home-campaign-won", game => HomeStaging.Arrive(game, stageId: 540, player =>
            (player.campaign.isPassedCurrentStage, player.profile.vipPoints) = (true, 1000))),
        After("home-idle", 212, "btnChestAfk"),
        After("home-team", 108, "btBattle"),
        After("home-faction-bonus", 108, "btBattle", "cardOrdo", "cardMizuki", "btFactionBonus"),
        After("home-map", 108, "btCampaignLineMap"),
        After("home-map-end", 740, "btCampaignLineMap"),
        After("home-map-hard", 405, "btCampaignLineMap", "Hard"),
        After("home-map-stars", 204, "btCampaignLineMap", "tabStars3"),
        Popup<LLevelUp>("home-level-up", UIKey.LEVEL_UP, popup => popup.Open(new LevelUpData(11, 12, [new(ItemType.GEMS, 10)]))),
        Popup<LUnlockMode>("home-unlock-mode", UIKey.UNLOCK_WORLD_BOSS),
        Popup<LUnlockMode>("home-unlock-arena", UIKey.UNLOCK_ARENA),
        Popup<LUnlockMode>("home-unlock-dungeon", UIKey.UNLOCK_DUNGEON),
        Popup<LUnlockCampaignHard>("home-unlock-hard", UIKey.UNLOCK_CAMPAIGN_HARD),
    ];

    /// <summary>
    /// Clicks run in the order given, each on whatever the one before it opened; with none, the
    /// page is Home itself.
    /// </summary>
    private static GalleryPage After(string name, int stageId, params string[] clicks) => new(name, game =>
    {
        HomeStaging.Arrive(game, stageId);
        Array.ForEach(clicks, game.Click);
    });

    /// <summary>
    /// T has to be the type that the key loads, and several keys may share one, as the LUnlockMode
    /// pages do. The open step is for popups that need data, such as the level-up from 11 to 12;
    /// without it the popup stays as loaded.
    /// </summary>
    private static GalleryPage Popup<T>(string name, string key, Action<T>? open = null) where T : BaseUI => new(name, game =>
    {
        HomeStaging.Arrive(game, stageId: 302);
        var popup = UIManager.Instance.LoadUI<T>(key)!;
        open?.Invoke(popup);
        game.Wait(2);
    });
}
