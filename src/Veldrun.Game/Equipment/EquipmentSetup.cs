/*
 * Links the UI keys of this area to the screens that serve them. Each entry passes a lambda rather
 * than an instance, so Register itself constructs no screen; UIManager gets a factory to call.
 * Register must run before one of these keys is used to open a screen, and a new screen with its
 * own key needs an entry here.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Registers the screens for gear, gemstones, artifacts and the inventory.</summary>
public static class EquipmentSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.GEAR_CHANGE, () => new LGearChange());
        UIManager.Register(UIKey.GEAR_FORGE, () => new LGearForge());
        UIManager.Register(UIKey.GEAR_SELL, () => new LGearSell());
        UIManager.Register(UIKey.GEMSTONES, () => new LGemstone());
        UIManager.Register(UIKey.INVENTORY, () => new LInventory());
        UIManager.Register(UIKey.CHEST_DETAIL, () => new LChestDetail());
        // The two choice screens have separate keys because their Open methods differ: the first
        // takes a reward list and grants one pick, the second takes a card's item type and a
        // limit.
        UIManager.Register(UIKey.REWARD_CHOICE, () => new LRewardChoice());
        UIManager.Register(UIKey.REWARD_CHOICE_QUANTITY, () => new LRewardChoiceQuantity());
        UIManager.Register(UIKey.ARTIFACT_SUMMON, () => new LArtifactSummon());
        UIManager.Register(UIKey.ARTIFACT_UPGRADE, () => new LArtifactUpgrade());
        UIManager.Register(UIKey.ARTIFACT_DISMANTLE, () => new LArtifactDismantle());
        UIManager.Register(UIKey.ARTIFACT_UNIVERSAL, () => new LArtifactUniversal());
        UIManager.Register(UIKey.ARTIFACT_UNLOCK, () => new LArtifactUnlock());
        UIManager.Register(UIKey.ARTIFACT_INFO, () => new LArtifactInfo());
        UIManager.Register(UIKey.ARTIFACT_INFO_USER, () => new LArtifactInfoUser());
        UIManager.Register(UIKey.ARTIFACT_INFO_FRAGMENT, () => new LArtifactInfoFragment());
        UIManager.Register(UIKey.ARTIFACT_CHANGE, () => new LArtifactChange());
        UIManager.Register(UIKey.ARTIFACT_GALLERY, () => new LArtifactGallery());
    }
}
