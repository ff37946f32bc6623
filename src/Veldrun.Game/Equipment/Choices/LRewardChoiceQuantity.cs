/*
 * Spreads up to maxUse cards over the rewards of a card's pool and trades them in together. The
 * counts live in the grid's elements, and GetCurUse sums them whenever the limit, the header or
 * the payment needs the total. ClickBtUse pays that total, then receives what the elements return.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Lets the player spread some choice cards over the rewards of their pool.</summary>
public sealed partial class LRewardChoiceQuantity : BaseUI
{
    private const string SOURCE = "card_choice";

    private ItemType itemType;
    private int maxUse;

    public void Open(ItemType itemType, int maxUse, bool isPreview)
    {
        if (GameData.staticData.items.GetData(itemType) is not CardChoiceItemData card)
        {
            Dismiss();
            return;
        }
        (this.itemType, this.maxUse, txName.Text) = (itemType, maxUse, card.GetName());
        cellReward.Load(new RewardData(itemType, 0), isClickable: false);
        // Each element's Load calls Reload here, which reads maxUse, so the limit has to be
        // assigned before the grid is filled.
        elements.Load(card.GetPoolRewards(), (element, reward) => element.Load(reward, isPreview));
        (btUse.Active, scrollRect.Offset) = (!isPreview, 0);
        Present();
    }

    public int GetCurUse() => elements.Shown.Sum(element => element.quantity);

    /// <summary>Whether a card is left to assign.</summary>
    public bool Add() => GetCurUse() < maxUse;

    public void Reload() => (txQuantity.Text, btUse.Interactable) = ($"{GetCurUse()}/{maxUse}", GetCurUse() > 0);

    private void ClickBtUse()
    {
        int total = GetCurUse();
        if (ItemUtils.GetQuantityHave(itemType) < total)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }
        ItemUtils.Consume(itemType, total, SOURCE);
        // Elements without a card contribute null to this sequence.
        ItemUtils.Receive(elements.Shown.Select(element => element.GetRewards()), showPopup: true, trackingSource: SOURCE);
        this.PostEvent(EventID.UseRewardChoice);
        Close();
    }
}
