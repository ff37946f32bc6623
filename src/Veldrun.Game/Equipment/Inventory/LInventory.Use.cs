/*
 * Turns a press of Use, Evolve, Combine or Forge into its effect. OnClickBtUse chooses by item
 * type: tickets and tokens lead to another screen through Leave, cards open a choice, and the rest
 * is opened on the spot by OpenItem. It relies on selected and countUse, which Select and
 * SetCountUse maintain.
 */
namespace Veldrun.Game.Equipment;

// Using an item, and the ways from the inventory to other screens.
public sealed partial class LInventory
{
    private const string SOURCE = "use_in_inventory";

    private static HomeManager Home => HomeManager.Instance;

    private static void OpenWheel(string key)
    {
        Home.OpenCampaign(false);
        HomeManager.OpenScreen(key);
    }

    private void OnClickBtUse()
    {
        // countMax is read afresh from the holdings, so a count that has become too high is
        // refused: with 5 chosen and 3 left, nothing happens.
        if (selected?.Definition is not { } item || countUse < 1 || countUse > countMax) return;
        var config = GameConfig.Instance;
        switch (item.type)
        {
            case ItemType.TICKET_WORLD_BOSS:
                Leave(() => Home.OpenChallenge(ChallengeType.WORLD_BOSS), config.stageUnlockWorldBoss);
                break;
            case ItemType.TICKET_ARENA: Leave(() => Home.OpenChallenge(ChallengeType.ARENA), config.stageUnlockArena); break;
            case ItemType.TICKET_SPIN: Leave(() => OpenWheel(UIKey.LUCKY_SPIN)); break;
            case ItemType.TICKET_SPIN_GOLDEN: Leave(() => OpenWheel(UIKey.GOLDEN_SPIN)); break;
            case ItemType.SUMMON_SCROLL: LeaveForShop(ShopTab.SUMMON, config.stageUnlockShop); break;
            case ItemType.TOKEN_ARENA: LeaveForShop(ShopTab.ARENA, config.stageUnlockArena); break;
            case ItemType.DUNGEON_TOKEN: LeaveForShop(ShopTab.DUNGEON, config.stageUnlockDungeon); break;
            case ItemType.TOKEN_GUILD: LeaveForShop(ShopTab.GUILD, config.stageUnlockGuild); break;
            // The inventory stays open under the choice, and nothing is consumed here. A
            // UseRewardChoice event reloads the list.
            case ItemType.CARD_SELECT_HERO or ItemType.CARD_SELECT_EVOLUTION_STONE:
                UIManager.Instance.ShowCardChoice(item.type, countUse);
                break;
            default: OpenItem(item); break;
        }
    }

    private void OpenItem(ItemData item)
    {
        var rewards = item.GetUseRewards(countUse);
        // An item whose rewards are missing or all zero is kept, as this check comes before
        // Consume.
        if (!rewards.Exists(reward => reward.quantity > 0))
        {
            UIManager.Instance.ShowToastMessage("This item cannot be used yet");
            return;
        }
        ItemUtils.Consume(item.type, countUse, SOURCE);
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: SOURCE);
        // The stock has changed, so the list is rebuilt, which also drops the selection.
        ReloadElements();
    }

    /// <summary>
    /// The stage is checked before Dismiss, so a refused player stays in the inventory. The
    /// inventory closes before the destination opens.
    /// </summary>
    private void Leave(Action arrive, int stageRequired = 0)
    {
        if (!HomeManager.RequireStage(stageRequired)) return;
        Dismiss();
        arrive();
    }

    private void LeaveForShop(ShopTab tab, int stageRequired) => Leave(() => Home.OpenShopAfresh(tab), stageRequired);

    private void ClickBtGoEvolve()
    {
        // The kind of fragment decides the screen. Any other detail, or no selection, does
        // nothing.
        if (selected?.Detail is RewardHeroFragmentDetail hero) Leave(() => MenuUpgrade.OpenHero((int)hero.id));
        else if (selected?.Detail is RewardTurretFragmentDetail turret) Leave(() => MenuUpgrade.OpenTurret((int)turret.id));
    }

    private void ClickBtGoCombineGemstone() => Leave(() =>
    {
        // Set before the screen loads, so that the wanted view is already in place when it opens.
        LGemstone.curView = GemstoneTab.COMBINE;
        UIManager.Instance.LoadUI(UIKey.GEMSTONES);
    }, GameConfig.Instance.stageUnlockGemstone);

    private void ClickBtGoForgeGear() => Leave(() => UIManager.Instance.LoadUI(UIKey.GEAR_FORGE));
}
