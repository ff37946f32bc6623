namespace Veldrun.Game.Shop;

/// <summary>The player's way through the VIP levels, as the screens show and reward it.</summary>
public static class VipProgress
{
    /// <summary>Null at the top level.</summary>
    public static VipData? NextLevel =>
        VipUtils.GetCurrentVipLevel() < VipUtils.GetMaxVipLevel() ? VipUtils.GetVipData(VipUtils.GetCurrentVipLevel() + 1) : null;

    private static UserProfileData Profile => GameData.userData.profile;

    public static bool IsClaimed(int level) => Profile.claimedVipRewards.Contains(level);

    public static bool CanClaim(int level) => level >= 1 && level <= VipUtils.GetCurrentVipLevel() && !IsClaimed(level);

    /// <summary>
    /// Grants, in one popup, the rewards of those levels in the range that are reached and not yet claimed; whether there were
    /// any, and so a popup on its way.
    /// </summary>
    public static bool Claim(int first, int last, string trackingSource)
    {
        var rewards = new List<RewardData>();
        for (int level = first; level <= last; level++)
        {
            if (!CanClaim(level)) continue;
            Profile.ClaimVipRewards(level);
            rewards.AddRange(VipUtils.GetVipData(level)?.rewards ?? []);
        }
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: trackingSource);
        return rewards.Count > 0;
    }

    public static void ShowVipProgress(this Bar bar) => (bar.Value, bar.Label.Text) = NextLevel is { } next
        ? ((float)Profile.vipPoints / next.point, ((long)Profile.vipPoints).OutOf(next.point))
        : (1, $"{VipUtils.GetCurrentVipData()?.point}");
}
