/*
 * Offers a list of rewards and grants the one picked. Open keeps the type and fills the grid; an
 * element's button then calls Choose, which takes the matching card, gives the reward, posts the
 * event and closes.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Lets the player take one reward of a list for one card.</summary>
public sealed partial class LRewardChoice : BaseUI
{
    private RewardChoiceType type;

    public void Open(RewardChoiceType type, IEnumerable<RewardData?> rewards, bool isPreview)
    {
        this.type = type;
        // OfType drops null entries, so the grid gets only real rewards.
        elements.Load(rewards.OfType<RewardData>(), (element, reward) => element.Load(reward, isPreview));
        Present();
    }

    private void Choose(RewardData reward)
    {
        // NONE costs no card; any type other than HERO_CHOICE pays with the evolution stone card.
        if (type != RewardChoiceType.NONE)
        {
            var (card, source) = type == RewardChoiceType.HERO_CHOICE
                ? (ItemType.CARD_SELECT_HERO, "choose_hero")
                : (ItemType.CARD_SELECT_EVOLUTION_STONE, "choose_evolution_stone");
            // Checked before anything is taken, so a failed pick leaves the popup open and the
            // items unchanged.
            if (ItemUtils.GetQuantityHave(card) < 1)
            {
                UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
                return;
            }
            ItemUtils.Consume(card, 1, source);
        }
        ItemUtils.Receive(reward, showPopup: true, trackingSource: "use_card_select");
        this.PostEvent(EventID.UseRewardChoice);
        Close();
    }
}
