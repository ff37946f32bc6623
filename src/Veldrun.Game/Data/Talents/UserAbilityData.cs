/*
 * Keeps the player's talent levels and the points that pay for them. Recovered points gather in a
 * capped idle store until ClaimIdleTalentPoints moves them to the spendable balance through
 * Receive. The class runs no timer: it stores when the current wait began, and RecoverTalentPoints
 * has to be called to credit points. ValidateData unlocks the system once the campaign is far
 * enough, and until then recovery does nothing.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved talent levels and talent points, and the recovery of one point an hour.</summary>
public sealed class UserAbilityData : BaseUserData
{
    private const int LEVELS_PER_POINT_STEP = 30;

    // How many lots a talent of each tier has in the draw for the next upgrade.
    private static readonly (Tier Tier, int Lots)[] drawWeights = [(Tier.R, 10), (Tier.SR, 5), (Tier.SSR, 2)];

    public int talentPoints;
    public Dictionary<string, int> upgradedTalents = [];
    public bool isActiveTalentSystem;

    /// <summary>Recovered points that wait to be claimed.</summary>
    public int idleTalentPoints;

    /// <summary>
    /// When the current wait began, not when a point was last credited: unlocking resets it and a
    /// watched ad moves it back.
    /// </summary>
    public DateTime lastTimeRecoverTalentPoints;
    public bool isRecoveringTalentPoints;
    public int countViewAdsFastRecover;
    public Dictionary<string, long> totalEarn = [];
    public Dictionary<string, long> totalSpend = [];

    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    private bool IsIdleStoreFull => idleTalentPoints >= StaticValue.MAX_TALENT_POINTS_IDLE;

    public override void ValidateData()
    {
        Mend(ref talentPoints, Math.Max(0, talentPoints));
        Mend(ref idleTalentPoints, Math.Max(0, idleTalentPoints));
        MendTotals(totalEarn);
        MendTotals(totalSpend);
        // The steps below compare with or store the current time, so they wait until the server's
        // time is known.
        if (!MasterInfo.Instance.IsFetchedData) return;
        if (GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockTalent)
        {
            ActiveTalentSystem();
            // A store with room but no running recovery would never fill again, so the wait is
            // started here.
            if (!IsIdleStoreFull && !isRecoveringTalentPoints) RestartRecovery();
        }
        // A start in the future would make the elapsed time negative and delay the next point, so
        // it is pulled back to now.
        if (lastTimeRecoverTalentPoints > Now) Mend(ref lastTimeRecoverTalentPoints, Now);
    }

    public override void RefreshNewDay()
    {
        // Only the ad allowance is daily; idle points and the running wait carry over midnight.
        countViewAdsFastRecover = 0;
        isDataChanged = true;
    }

    public int GetQuantityHave(ItemType type) => type == ItemType.TALENT_POINTS ? talentPoints : 0;

    /// <summary>
    /// The key is the enum's number as text, so renumbering ItemType would detach the saved totals.
    /// </summary>
    public long GetTotalEarn(ItemType type) => totalEarn.GetValueOrDefault($"{type:D}");

    public long GetTotalSpend(ItemType type) => totalSpend.GetValueOrDefault($"{type:D}");

    public void Receive(ItemType type, int quantity, string trackingSource = "", string productId = "")
    {
        if (quantity < 1) return;
        // The balance changes before the logging, so that GetQuantityHave reports what is held
        // afterwards.
        Adjust(type, quantity);
        long earned = totalEarn.Increase($"{type:D}", quantity);
        Tracked(type).LogEarn(quantity, trackingSource, productId, GetQuantityHave(type), earned);
    }

    /// <summary>The caller checks that enough are held.</summary>
    public void Consume(ItemType type, int quantity, string trackingSource = "")
    {
        if (quantity < 1) return;
        Adjust(type, -quantity);
        long spent = totalSpend.Increase($"{type:D}", quantity);
        Tracked(type).LogSpend(quantity, trackingSource, GetQuantityHave(type), spent);
    }

    public int GetTalentLevel(int id) => upgradedTalents.GetValueOrDefault(id.ToDictionaryKey());

    public int GetTalentLevel(TalentID id) => GetTalentLevel((int)id);

    public int GetTotalTalentLevels() => upgradedTalents.Values.Sum();

    public int GetGoldRequireUpgradeNextTalent()
    {
        float levels = GetTotalTalentLevels();
        // The float keeps the cube from overflowing an int. At 30 levels the price is 1000 + 6000
        // + 90 = 7090 gold.
        return Numbers.Round(1000 + 200 * levels + levels * levels * levels * (1f / 300));
    }

    /// <summary>
    /// Integer division makes the price a staircase: totals of 0 to 29 cost 1 point, 30 to 59 cost
    /// 2.
    /// </summary>
    public int GetTalentPointRequireUpgradeNextTalent() => GetTotalTalentLevels() / LEVELS_PER_POINT_STEP + 1;

    public List<int> GetUnmaxTalent(Tier tier) => [.. GameData.staticData.talents.GetTalentByTier(tier)
        .Where(talent => GetTalentLevel(talent.id) < talent.MaxLevel)
        .Select(talent => (int)talent.id)];

    /// <summary>Raises a talent drawn from those below their cap and gives its id, or -1 when there is none.</summary>
    public int UpgradeRandomTalent()
    {
        // Each id is repeated once per lot, so the weight counts per talent, not per tier. With
        // one R and one SSR talent left, the pool has 12 entries and R is drawn 10 times in 12.
        List<int> pool =
            [.. drawWeights.SelectMany(draw => GetUnmaxTalent(draw.Tier).SelectMany(id => Enumerable.Repeat(id, draw.Lots)))];
        if (pool.Count == 0) return -1;
        int drawn = Rand.Rules.Pick(pool);
        UpgradeTalent(drawn);
        return drawn;
    }

    /// <summary>
    /// Charges nothing and does not check the cap, so the caller pays and passes a talent below its
    /// cap, as UpgradeRandomTalent does.
    /// </summary>
    public void UpgradeTalent(int id)
    {
        int level = upgradedTalents.Increase(id.ToDictionaryKey(), 1);
        isDataChanged = true;
        FirebaseAnalyticsHelper.LogEvent("upgrade_level", ("type", "talent"), ("type_id", id), ("level", level));
    }

    /// <summary>Unlocks the talents, once.</summary>
    public void ActiveTalentSystem()
    {
        // ValidateData calls this again on later loads; without the guard each would wipe the idle
        // points and restart the wait.
        if (isActiveTalentSystem) return;
        isActiveTalentSystem = true;
        idleTalentPoints = 0;
        RestartRecovery();
    }

    /// <summary>Credits idle points and starts the next hour; a full store stops the recovery.</summary>
    public void RecoverTalentPoints(int quantity)
    {
        if (!isActiveTalentSystem) return;
        // The saturating sum cannot wrap to a negative number, and whatever exceeds the store's
        // limit is dropped.
        idleTalentPoints = Math.Min(idleTalentPoints.SaturatingAdd(quantity), StaticValue.MAX_TALENT_POINTS_IDLE);
        lastTimeRecoverTalentPoints = Now;
        if (IsIdleStoreFull) isRecoveringTalentPoints = false;
        isDataChanged = true;
        EventDispatcher.Post(EventID.RecoverTalentPoint, quantity);
    }

    public void ClaimIdleTalentPoints()
    {
        if (idleTalentPoints < 1) return;
        Receive(ItemType.TALENT_POINTS, idleTalentPoints, "claim_idle_talent_points");
        // Tested before the store is emptied below. A full store had stopped the recovery, so a
        // new wait starts now, while a partly filled one keeps the progress of its running wait.
        if (IsIdleStoreFull) RestartRecovery();
        isRecoveringTalentPoints = true;
        idleTalentPoints = 0;
    }

    public void ViewAdsFasterRecoverTalentPoint()
    {
        if (!isActiveTalentSystem || countViewAdsFastRecover >= StaticValue.DAILY_LIMIT_WATCH_ADS_FASTER_RECOVER_TALENT) return;
        // Moving the start back makes the elapsed time longer, which brings the next point nearer
        // without crediting it here.
        lastTimeRecoverTalentPoints -= TimeSpan.FromSeconds(StaticValue.TIME_REDUCE_BY_FASTER_RECOVER_TALENT_POINTS);
        countViewAdsFastRecover++;
        isDataChanged = true;
    }

    /// <summary>Whether a point waits to be claimed or is due.</summary>
    public bool IsNotifyTalent() => idleTalentPoints >= 1 || (isActiveTalentSystem && isRecoveringTalentPoints &&
        (Now - lastTimeRecoverTalentPoints).TotalSeconds >= StaticValue.TIME_RECOVER_TALENT_POINTS_BY_SECOND);

    protected override string GetDataKey() => UserData.DATA_KEY_ABILITIES;

    private static TrackedItem Tracked(ItemType type) => new("consumables", type.ToString(), (int)type);

    private void Adjust(ItemType type, int amount)
    {
        // The balance stays at zero or above: holding 3 and adjusting by -5 leaves 0.
        if (type == ItemType.TALENT_POINTS) talentPoints = Math.Max(talentPoints.SaturatingAdd(amount), 0);
        else DebugCustom.LogError($"Type not in ability={type}");
        isDataChanged = true;
    }

    private void RestartRecovery()
    {
        isRecoveringTalentPoints = true;
        lastTimeRecoverTalentPoints = Now;
        isDataChanged = true;
    }
}
