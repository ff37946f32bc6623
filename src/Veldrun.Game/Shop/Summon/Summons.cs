namespace Veldrun.Game.Shop;

/// <summary>Pays for a summon, draws it, grants it and shows it, wherever its button is.</summary>
public static class Summons
{
    public const int MANY = 10;
    private const string SFX_CHEST = "sfx_chest_open";

    /// <summary>Heroes cost a scroll each when the player has them all. Scrolls and gems are never mixed.</summary>
    public static (ItemType Currency, int Amount) PriceOf(SummonKind kind, int times) => kind switch
    {
        SummonKind.Heroes when ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL) >= times => (ItemType.SUMMON_SCROLL, times),
        SummonKind.Heroes => (ItemType.GEMS, times == 1 ? VipUtils.GetCostDeluxeChestX1() : VipUtils.GetCostDeluxeChestX10()),
        SummonKind.Gemstones =>
            (ItemType.GEMS, times == 1 ? VipUtils.GetCostGemstoneChestRareX1() : VipUtils.GetCostGemstoneChestRareX10()),
        _ => (ItemType.GEMS, times == 1 ? VipUtils.GetCostGearChestX1() : VipUtils.GetCostGearChestX10()),
    };

    /// <summary>A player who cannot pay is told so, and nothing else happens.</summary>
    public static void Open(SummonKind kind, int times)
    {
        var (currency, amount) = PriceOf(kind, times);
        if (ItemUtils.GetQuantityHave(currency) < amount)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return;
        }

        var (source, rewards) = kind switch
        {
            SummonKind.Heroes => ("open_chest_heroes", ChestUtils.GetRandomSummonHeroes(times)),
            SummonKind.Gemstones => ("open_chest_gemstone", ChestUtils.GetRandomSummonGemstones(times)),
            _ => ("open_chest_gear", ChestUtils.GetRandomSummonGears(times)),
        };
        ItemUtils.Consume(currency, amount, source);
        ItemUtils.Receive(rewards, showPopup: kind != SummonKind.Heroes, trackingSource: source);
        if (kind == SummonKind.Heroes) UIManager.Instance.OpenSummonHeroes(rewards);
        else AudioManager.Instance.PlaySfx(SFX_CHEST);
        EventDispatcher.Post(EventID.OpenChest, times);
    }
}
