/*
 * Opens the gear panel, the card choice, the chest details and the hero reveal: the gear panel is
 * one lasting widget, the others are stacked screens loaded by key, each handed its data after
 * LoadUI returns.
 */
namespace Veldrun.Game.Core;

public sealed partial class UIManager
{
    public LGearInfo gearInfo => field ??= Fix(new LGearInfo(), OverlayOrder.GEAR_INFO);

    public void ShowGearInfo(int gearId, int equippedHeroId = 0, int equippedTurretId = 0, bool isActiveBtSell = false,
        bool isActiveBtOpenInventoryChange = false, bool isActiveBtEquip = false, bool isActiveBtUnequip = false,
        bool isActiveBtReplace = false) =>
        gearInfo.Open(gearId, equippedHeroId, equippedTurretId,
            isActiveBtSell, isActiveBtOpenInventoryChange, isActiveBtEquip, isActiveBtUnequip, isActiveBtReplace);

    public void ShowCardChoice(ItemType itemType, int maxUse, bool isPreview = false) =>
        LoadUI<LRewardChoiceQuantity>(UIKey.REWARD_CHOICE_QUANTITY)?.Open(itemType, maxUse, isPreview);

    public void OpenPopupChestDetail(ChestDetailType type = ChestDetailType.HEROES) =>
        LoadUI<LChestDetail>(UIKey.CHEST_DETAIL)?.Open(type);

    /// <summary>Reveals hero pulls that have been granted already, in place of the reveal that may be showing.</summary>
    public void OpenSummonHeroes(List<RewardData> rewards)
    {
        // Closed first because Obtain finishes a running close before it opens the key again, so
        // the new rewards do not land on a reveal still in progress.
        activeUIs.OfType<LSummon>().FirstOrDefault()?.Close();
        LoadUI<LSummon>(UIKey.SUMMON_CARD)?.Open(rewards);
    }
}
