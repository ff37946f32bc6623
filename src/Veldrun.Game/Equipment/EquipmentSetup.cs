namespace Veldrun.Game.Equipment;

/// <summary>Registers the screens for gear, gemstones and the inventory.</summary>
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
        UIManager.Register(UIKey.REWARD_CHOICE, () => new LRewardChoice());
        UIManager.Register(UIKey.REWARD_CHOICE_QUANTITY, () => new LRewardChoiceQuantity());
    }
}
