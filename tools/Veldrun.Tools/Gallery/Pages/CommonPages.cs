/*
 * Shows shared interface pieces directly, with no player staged and no battle begun. The sheets
 * are added to the scene, while the popups go through UIManager, as they would in play.
 */
namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The kit and the popups that every scene shares.</summary>
internal sealed class CommonPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("common-kit", _ => Scene.Add(new KitSheet())),
        new("common-scripts", _ => Scene.Add(new ScriptSheet())),
        new("common-notice", _ =>
        {
            // The kit sheet goes in first, so the notice and the toast have something behind them
            // to cover.
            Scene.Add(new KitSheet());
            UIManager.Instance.ShowNotice("Unable to connect. Please check your network connection.", popupType: PopupNoticeType.YesNoClose);
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
        }),
        new("common-rate-us", _ => UIManager.Instance.LoadUI(UIKey.RATE_US)),
        new("common-rewards", _ => UIManager.Instance.ShowRewards(
        [
            new(ItemType.GOLD, 24_000), new(ItemType.GEMS, 60), RewardData.Hero(HeroID.SOSUKE, Quality.IMMORTAL_II),
            RewardData.HeroFragments(HeroID.JANNA, 20), RewardData.HeroFragments(Tier.SR, 5), RewardData.TurretFragments(TurretID.ATOM, 10),
            RewardData.RandomGemstone(3)!, RewardData.RandomGear(GearSetID.RARE_2)!, new(ItemType.OUTFIT, 1) { outfitDetail = new(HeroID.MIZAKI, 1) },
            new(ItemType.AVATAR_FRAME, 1) { frameDetail = new(AvatarFrameId.ARENA_CHALLENGER) },
        ])) { Settle = 2 },
    ];
}
