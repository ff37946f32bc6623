namespace Veldrun.Game.Data;

/// <summary>The definition of an item type: how it is shown, where it is kept and what using it gives.</summary>
[Polymorphic]
public class ItemData
{
    public ItemType type;
    public ItemCategory category;
    [Localized] public string displayName = "";
    public Sprite icon = Sprite.White;

    /// <summary>The quality whose background its cell has.</summary>
    public Quality bgItem;

    [Localized] public string description = "";

    /// <summary>The hours of a time machine, or the experience in one artifact dust.</summary>
    public int value;

    public bool isUseable;

    /// <summary>Holding one puts a mark on the inventory's button.</summary>
    public bool isNotify;

    public virtual string GetName() => Loc.Get(displayName);

    public virtual string GetDescription() => Loc.Get(description);

    /// <summary>Rolls what using some of them gives. The caller grants it and spends them.</summary>
    public virtual List<RewardData> GetUseRewards(int count) => !isUseable ? [] : type switch
    {
        ItemType.TIME_MACHINE_2 or ItemType.TIME_MACHINE_6 or ItemType.TIME_MACHINE_12 =>
            GameData.staticData.campaign.GetStageData(GameData.userData.campaign.currentStageId)
                ?.GetTimeMachineRewards(value, count) ?? [],
        ItemType.GEMSTONE_BAG_LOW_GRADE => ChestUtils.GetRewardLowGradeGemstoneBag(count),
        ItemType.GEMSTONE_BAG_MID_GRADE => ChestUtils.GetRewardMidGradeGemstoneBag(count),
        ItemType.GEMSTONE_BAG_HIGH_GRADE => ChestUtils.GetRewardHighGradeGemstoneBag(count),
        ItemType.CHEST_WORLD_BOSS => ChestUtils.GetRandomRewardChestWorldBoss(false, count),
        ItemType.CHEST_ARENA_SPECIAL => ChestUtils.GetRandomRewardChestArenaSpecial(count),
        _ => [],
    };
}
