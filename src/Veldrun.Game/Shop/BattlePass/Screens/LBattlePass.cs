namespace Veldrun.Game.Shop;

/// <summary>
/// The monthly battle pass: thirty-one levels of a free and a premium reward, earned by the badge's experience, skipped for gems,
/// claimed one by one in order or all at once. Buying the premium track readies what was reached already.
/// </summary>
public sealed partial class LBattlePass : BaseUI
{
    public const float ROW_HEIGHT = 180;
    public const float ROW_GAP = Space.SMALL;

    private readonly List<ElementBattlePass> elements = [];

    public IReadOnlyList<ElementBattlePass> Elements => elements;

    private static UserPurchaseData Pass => GameData.userData.purchases;

    public void ReloadAll(bool jump)
    {
        ReloadLevel(jump);
        ReloadElements();
        ReloadButtons();
    }

    public void ReloadTime()
    {
        txTime.Text = Loc.Format("Season ends in: {0}", BattlePassTexts.SeasonCountdown);
        txSeason.Text = $"{Loc.Get("Season")} {BattlePassTexts.Data.GetSeasonID()}";
    }

    public void ReloadLevel(bool isJumpToCurrentLevel)
    {
        int level = Pass.GetBattlePassLevel();
        objInfoLevel.Active = level < BattlePassData.MAX_LEVEL;
        objMaxLevel.Active = !objInfoLevel.Active;
        txCurrentLevel.Text = $"{level}";
        if (objInfoLevel.Active)
        {
            txNextLevel.Text = $"{level + 1}";
            imgExp.Value = (float)BattlePassTexts.Progress / BattlePassData.EXP_PER_LEVEL;
            imgExp.Label.Text = $"{BattlePassTexts.Progress}/{BattlePassData.EXP_PER_LEVEL}";
        }

        if (isJumpToCurrentLevel) AtEndOfFrame(() => JumpTo(level));
    }

    /// <summary>
    /// Opens the list at the level's row, with half of the row before it showing above. The last levels find the list at
    /// its end, where their rows are in view.
    /// </summary>
    private void JumpTo(int level) => scroll.Offset =
        scroll.Padding.Top + (ROW_HEIGHT + ROW_GAP) * Math.Clamp(level, 0, BattlePassData.MAX_LEVEL) - ROW_GAP - ROW_HEIGHT / 2;

    public void ReloadElements()
    {
        while (elements.Count <= BattlePassData.MAX_LEVEL) elements.Add(groupElement.AddChild(new ElementBattlePass()));
        foreach (var (level, element) in elements.Index()) element.Load(this, level);
    }

    public void ReloadButtons()
    {
        bool isBought = Pass.isPurchasedBattlePass;
        (btPurchase.Active, objPurchased.Active) = (!isBought, isBought);
        notifyClaimAll.Active = BattlePassTexts.HasReady;
    }

    public override void Back()
    {
        if (popupHelp.ActiveInHierarchy) popupHelp.Close();
        else base.Back();
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.BattlePassInfoChange, () =>
    {
        foreach (var element in elements) element.ReloadRewards();
        ReloadButtons();
    });

    protected override void OnEnable()
    {
        btPurchase.Text = ProductDefine.BATTLE_PASS.GetPriceText();
        ReloadTime();
        ReloadAll(jump: true);
    }

    private void ClickBtPurchase() =>
        OfferLabels.Buy(ProductDefine.BATTLE_PASS.productId, Pass.isPurchasedBattlePass, PurchaseBattlePassDone);

    /// <summary>Grants the VIP points, without the popup's own sound, and opens the premium track.</summary>
    private void PurchaseBattlePassDone()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        OfferLabels.Grant([new RewardData(ItemType.VIP_POINT, 300)], "battle_pass", ProductDefine.BATTLE_PASS.productId,
            Pass.PurchaseBattlePass, playSfx: false);
        ReloadAll(jump: false);
    }

    private void ClickBtClaimAllRewards()
    {
        int level = Pass.GetBattlePassLevel();
        var levels = BattlePassTexts.Data.levels;
        List<RewardData> rewards = [];
        for (int i = Pass.claimedBattlePassFree; i <= level && i < levels.Length; i++) rewards.Add(levels[i].rewardFree.Clone());
        if (Pass.isPurchasedBattlePass)
            for (int i = Pass.claimedBattlePassPay; i <= level && i < levels.Length; i++) rewards.Add(levels[i].rewardPay.Clone());
        notifyClaimAll.Active = false;
        if (rewards.Count == 0)
        {
            UIManager.Instance.ShowToastMessage("Nothing to collect!");
            return;
        }

        ItemUtils.Receive(rewards, showPopup: true, trackingSource: "battle_pass");
        Pass.ClaimBattlePassAvailableRewards();
        ReloadElements();
        ReloadButtons();
    }

    private void ClickIconExp() => UIManager.Instance.ShowTooltips(BattlePassTexts.CollectExp);
}
