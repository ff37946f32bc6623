namespace Veldrun.Game.Upgrade;

/// <summary>How talents are bought, and how the hours turn into talent points.</summary>
public static class TalentGrowth
{
    public static bool IsMaxed => Abilities.GetTotalTalentLevels() >= GameData.staticData.talents.GetMaxUpgradePoints();

    public static Price NextPrice => new(
        Abilities.GetGoldRequireUpgradeNextTalent(), ItemType.TALENT_POINTS, Abilities.GetTalentPointRequireUpgradeNextTalent());

    /// <summary>How long the next point has been on its way; negative when the clock has gone back.</summary>
    public static TimeSpan Waited => MasterInfo.Instance.GetCurrentDateTime() - Abilities.lastTimeRecoverTalentPoints;

    private static UserAbilityData Abilities => GameData.userData.abilites;

    public static List<int> OpenTalents() => [.. Enum.GetValues<Tier>().SelectMany(Abilities.GetUnmaxTalent)];

    /// <summary>Pays for one level of a talent drawn at random.</summary>
    public static Refusal Upgrade(out int talentId)
    {
        talentId = -1;
        if (OpenTalents().Count == 0) return Refusal.Unavailable;
        if (!NextPrice.TryPay("upgrade_talent")) return Refusal.Resources;
        talentId = Abilities.UpgradeRandomTalent();
        return Refusal.None;
    }

    /// <summary>Credits every whole hour that has passed, however late it is asked.</summary>
    public static void RecoverDuePoints()
    {
        if (!Abilities.isRecoveringTalentPoints || !MasterInfo.Instance.IsFetchedData) return;
        int hours = (int)(Waited.TotalSeconds / StaticValue.TIME_RECOVER_TALENT_POINTS_BY_SECOND);
        if (hours > 0) Abilities.RecoverTalentPoints(hours);
    }
}
