namespace Veldrun.Game.Social;

/// <summary>
/// The three face-down cards of a reward stage. Which reward the player gets is drawn when a card is tapped, and does not depend on
/// the card: the drawn one goes on the tapped card and the other two on the rest, all turn over, and OK grants the drawn one.
/// </summary>
public sealed class PopupDungeonCards : BaseUI
{
    private const int CARDS = 3;
    private const float OK_DELAY = 1;
    private const int FULL_REWARD_CHANCE = 34;
    private const string TAG_CARD = "dungeon_card";

    private readonly DungeonRewardCard[] cards = [.. Enumerable.Range(0, CARDS).Select(_ => new DungeonRewardCard())];
    private TextButton btOk = null!;

    public LDungeon dungeonController { get; set; } = null!;
    public List<RewardData> rewards { get; private set; } = [];
    public RewardData? chosenReward { get; private set; }
    public IReadOnlyList<DungeonRewardCard> Cards => cards;

    /// <summary>Which of the three rewards the player gets, decided as the card is tapped; the last stage favours its halved ones.</summary>
    public static int DrawRewardIndex(int stageIndex)
    {
        if (stageIndex <= DungeonData.TOTAL_STAGES - 2) return Rand.Rules.Range(0, CARDS);
        int roll = Rand.Rules.Range(1, 101);
        return roll < FULL_REWARD_CHANCE ? LastStageRewardIndex(roll, coin: 0) : LastStageRewardIndex(roll, Rand.Rules.Value());
    }

    /// <summary>
    /// The last stage's pick from a roll of 1 to 100 and a coin from 0 to 1: its full reward, the third, below 34; otherwise one of
    /// the two halved ones by the coin.
    /// </summary>
    public static int LastStageRewardIndex(int roll, float coin) => roll < FULL_REWARD_CHANCE ? 2 : coin <= 0.5f ? 0 : 1;

    public void Open(List<RewardData> rewards)
    {
        this.rewards = rewards;
        foreach (var card in cards) card.Active = false;
        for (int i = 0; i < Math.Min(rewards.Count, CARDS); i++) cards[i].Init(this, i);
        chosenReward = null;
        Present();
    }

    public void PickReward(int cardIndex)
    {
        int rewardIndex = DrawRewardIndex(GameData.userData.challenges.dungeonStageIndex);
        int[] refCardIndex = [.. Enumerable.Range(0, CARDS).Where(i => i != cardIndex)];
        int[] refRewardIndex = [.. Enumerable.Range(0, CARDS).Where(i => i != rewardIndex)];
        DebugCustom.LogFormat("chosenCardIndex={0}, RewardIndex={1}", cardIndex, rewardIndex);
        AtEndOfFrame(() =>
        {
            chosenReward = rewards[rewardIndex];
            cards[cardIndex].SetReward(chosenReward);
            cards[refCardIndex[0]].SetReward(rewards[refRewardIndex[0]]);
            cards[refCardIndex[1]].SetReward(rewards[refRewardIndex[1]]);
            foreach (var card in cards)
            {
                card.EnableClick(false);
                card.MarkChosen(card.cardIndex == cardIndex);
                card.Flip();
            }

            Delay(OK_DELAY, () => btOk.Active = true);
        });
    }

    public void ClickBtOk()
    {
        ItemUtils.Receive(chosenReward, showPopup: true, playSfx: true, TAG_CARD);
        Close();
    }

    /// <summary>The pick must be made and taken: nothing leaves the cards but OK.</summary>
    public override void Back() { }

    protected override void OnEnable() => btOk.Active = false;

    protected override Widget Layout()
    {
        var frame = Ui.Popup("Pick a Card", close: null,
            Ui.Paragraph("One of these three rewards is yours. Tap a card to find out which."),
            Ui.Row(cards).Gapped(Space.MEDIUM).At(Spot.Center),
            Ui.Stack(btOk = Ui.Button("OK", Tone.Primary).Named("btOk").OnClick(ClickBtOk).Hidden()).High(Extent.MEDIUM + Space.SMALL));
        return frame;
    }
}
