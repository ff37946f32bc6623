/*
 * Collects artifacts and dust in shared slots and turns them into experience for upgradingAr.
 * Adding or removing either one leads to CalculateMaterialExp, which sums the experience from
 * scratch and lets LoadExp draw the preview and find the overflow. ClickBtLevelUp spends the
 * materials, returns overflow as dust and animates the bar; when the animation ends, Reset
 * prepares the next level or closes the screen at the maximum. IsLevelingUp blocks the inventory,
 * dust and Level Up clicks in between.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// Feeds an owned artifact with free artifacts and dust. A press gains at most the next level; what the materials give beyond
/// it comes back as dust. Nothing is spent before Level Up, and a press waits for the bar before another counts.
/// </summary>
public sealed partial class LArtifactUpgrade : BaseUI
{
    private const string SOURCE = "artifact_level_up";
    private const float BAR_SECONDS = 0.35f;
    private const float REFUND_DELAY = 1;

    private readonly ArtifactMaterials materials = new();

    public UserArtifact? upgradingAr { get; private set; }
    public List<int> addedArtifactIds { get; private set; } = [];
    public int expTotalAdded { get; private set; }
    /// <summary>
    /// Experience beyond the next level's threshold; ClickBtLevelUp withholds it from the artifact
    /// and converts it to dust.
    /// </summary>
    public int expExceed { get; private set; }
    public int expPerDust { get; private set; }
    public int dustHave { get; private set; }
    public int dustAdded { get; private set; }

    /// <summary>From a press of Level Up until the screen is reset for the next.</summary>
    public bool IsLevelingUp { get; private set; }

    public ArtifactMaterials Materials => materials;

    public void Open(int idInventory)
    {
        upgradingAr = GameData.userData.artifacts.GetAcquiredArtifact(idInventory);
        if (upgradingAr == null || upgradingAr.IsMaxedLevel())
        {
            Active = false;
            return;
        }

        Present();
        Reset();
    }

    public void Reset()
    {
        IsLevelingUp = false;
        // Dust owned at reset; dustAdded is kept apart until Level Up, so the dust still free is
        // dustHave - dustAdded.
        dustHave = ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST);
        (dustAdded, expTotalAdded, expExceed) = (0, 0, 0);
        addedArtifactIds = [];
        // Also reached after the press that brings the last level, which closes the screen.
        if (upgradingAr == null || upgradingAr.IsMaxedLevel())
        {
            Close();
            return;
        }

        LoadPreviewCells();
        LoadExp(upgradingAr.exp, isFillBothExp: true);
        materials.ResetSlots();
        ResetInventory();
    }

    public void AddMaterial(int indexInventory, int quantity)
    {
        if (!materials.Add(indexInventory, quantity, RemoveMaterial))
        {
            popupAddMaterial.Close();
            return;
        }

        CalculateMaterialExp();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        popupAddMaterial.Close();
    }

    public void RemoveMaterial(int indexInventory, int quantity)
    {
        materials.PutBack(indexInventory, quantity);
        CalculateMaterialExp();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_UNEQUIP);
    }

    public void AddDust(int quantity)
    {
        // Dust takes a slot like an artifact does, so with no free slot nothing is added.
        if (materials.FreeSlot() is not { } slot)
        {
            popupAddDust.Close();
            return;
        }

        slot.SetDust(quantity, RemoveDust);
        dustAdded += quantity;
        CalculateMaterialExp();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        popupAddDust.Close();
    }

    public void RemoveDust(int quantity)
    {
        dustAdded -= quantity;
        CalculateMaterialExp();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_UNEQUIP);
    }

    public override void Back()
    {
        if (popupAddMaterial.ActiveInHierarchy) popupAddMaterial.Close();
        else if (popupAddDust.ActiveInHierarchy) popupAddDust.Close();
        else base.Back();
    }

    protected override void RegisterListeners()
    {
        popupAddDust.upgradeController = this;
        expPerDust = ArtifactUtils.GetExpPerDust();
    }

    private void ResetInventory()
    {
        txDustInventory.Text = ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST).ToShortString();
        materials.ResetInventory(upgradingAr?.id ?? -1, OnClickInventory);
    }

    private void OnClickInventory(int index)
    {
        if (IsLevelingUp || materials.Row(index) is not { curQuantity: >= 1, data: { } stack } row) return;
        popupAddMaterial.ShowsExp = true;
        popupAddMaterial.Open(index, stack.idSource, stack.exp, row.curQuantity, AddMaterial);
    }

    private void CalculateMaterialExp()
    {
        (expTotalAdded, expExceed) = (0, 0);
        txDustInventory.Text = (dustHave - dustAdded).ToShortString();
        if (dustAdded > 0) expTotalAdded += dustAdded * expPerDust;
        addedArtifactIds = materials.UsedIds();
        foreach (int id in addedArtifactIds)
        {
            // An artifact is worth its own experience plus the materialExp of its tier: 120 gained
            // and a base of 50 add 170.
            if (GameData.userData.artifacts.GetAcquiredArtifact(id) is { SourceData: { } kind } artifact)
                expTotalAdded += artifact.exp + kind.tier.materialExp;
        }

        if (upgradingAr != null) LoadExp(upgradingAr.exp + expTotalAdded, isFillBothExp: false);
    }

    private void LoadExp(int exp, bool isFillBothExp)
    {
        if (upgradingAr?.SourceData is not { } kind) return;
        int level = upgradingAr.GetLevel();
        int from = kind.tier.GetExpOfLevel(level), to = kind.tier.GetExpOfLevel(level + 1);
        int span = to - from, shown = exp - from;
        // This sets expExceed but does not clear it, so callers zero it first. For a level from
        // 100 to 300, an experience of 350 shows 250/200 and leaves 50 over.
        if (shown > span) expExceed = exp - to;
        txExp.Text = $"{shown}/{span}";
        // A span of zero fills the bar and avoids the division; more than a full level is capped
        // at 1.
        float fill = span > 0 ? Math.Min(1, (float)shown / span) : 1;
        imgExpVisual.Value = fill;
        if (isFillBothExp) imgExp.Value = fill;
    }

    private void LoadPreviewCells()
    {
        if (upgradingAr?.SourceData is not { } kind) return;
        cellPreviewBefore.Load(upgradingAr.sourceId, false, upgradingAr.exp, true);
        // Exactly the next level's threshold, since a press can reach no further.
        cellPreviewAfter.Load(upgradingAr.sourceId, false, kind.tier.GetExpOfLevel(upgradingAr.GetLevel() + 1), true);
    }

    private void ClickBtLevelUp()
    {
        if (IsLevelingUp || expTotalAdded < 1 || upgradingAr == null) return;
        IsLevelingUp = true;
        // Read before IncreaseExp, because the bar has to start from the old position.
        float before = upgradingAr.GetLevelPercent();
        // Lands on the next threshold when there is overflow: from 150, 200 added with 50 over
        // raises the artifact by 150 to 300.
        int up = expTotalAdded - expExceed;
        if (up > 0) upgradingAr.IncreaseExp(up);
        if (dustAdded > 0) ItemUtils.Consume(ItemType.ARTIFACT_DUST, dustAdded, SOURCE);
        foreach (int id in addedArtifactIds) GameData.userData.artifacts.RemoveArtifact(id);
        // Division rounds down, so 50 over at 20 per dust returns 2 dust, and no refund is made
        // when a dust is worth nothing.
        int refund = expExceed > 0 && expPerDust > 0 ? expExceed / expPerDust : 0;
        if (refund > 0)
        {
            var dust = new RewardData(ItemType.ARTIFACT_DUST, refund);
            ItemUtils.Receive(dust, showPopup: false, playSfx: false, trackingSource: SOURCE);
            // The shield covers the same second as the delay before the reward popup.
            UIManager.Instance.ActiveShield(true, REFUND_DELAY);
            Delay(REFUND_DELAY, () => UIManager.Instance.ShowRewards(dust, isPlaySfxRewards: false));
        }

        float after = upgradingAr.GetLevelPercent();
        imgExp.Value = before;
        // Reaching a new level exactly leaves a percentage of 0, so the bar glides to full instead
        // of back to empty.
        imgExp.GlideTo(after <= 0 ? 1 : after, BAR_SECONDS).OnComplete(() =>
        {
            Reset();
            AudioManager.Instance.PlaySfx(AudioTag.SFX_EVOLVE_SUCCESS);
            EventDispatcher.Post(EventID.LevelUpArtifact);
        });
    }

    private void ClickBtDust()
    {
        int most = dustHave - dustAdded;
        if (!IsLevelingUp && most > 0) popupAddDust.Open(most);
    }
}
