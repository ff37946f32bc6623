/*
 * Turns battle pass experience into a level and moves the two claim counts, free and paid. Each
 * public method that changes something finishes with AnnounceBattlePass, so the event goes out
 * after the fields hold their new values.
 */
namespace Veldrun.Game.Data;

// This month's battle pass.
public sealed partial class UserPurchaseData
{
    /// <summary>
    /// Integer division drops the remainder, so one point short of EXP_PER_LEVEL is still level 0.
    /// </summary>
    public int GetBattlePassLevel() => Math.Clamp(battlePassExp / BattlePassData.EXP_PER_LEVEL, 0, BattlePassData.MAX_LEVEL);

    public void PurchaseBattlePass()
    {
        isPurchasedBattlePass = true;
        AnnounceBattlePass();
    }

    /// <summary>Adds all of it: the daily limit is kept by those who hand it out, by <see cref="battlePassExpToday"/>.</summary>
    public void ReceiveBattlePassExp(int exp)
    {
        if (exp < 1) return;
        battlePassExp = battlePassExp.SaturatingAdd(exp);
        battlePassExpToday = Math.Min(battlePassExpToday.SaturatingAdd(exp), BattlePassData.MAX_EXP_ACQUIRE_PER_DAY);
        AnnounceBattlePass();
    }

    public void UnlockNextLevel()
    {
        battlePassExp += BattlePassData.EXP_PER_LEVEL;
        AnnounceBattlePass();
    }

    public void ClaimBattlePassReward(bool isRewardPay)
    {
        if (isRewardPay) claimedBattlePassPay++;
        else claimedBattlePassFree++;
        AnnounceBattlePass();
    }

    public void ClaimBattlePassAvailableRewards()
    {
        // Counting starts at level 0: at level 4 the count becomes 5, for levels 0 to 4.
        claimedBattlePassFree = GetBattlePassLevel() + 1;
        if (isPurchasedBattlePass) claimedBattlePassPay = claimedBattlePassFree;
        AnnounceBattlePass();
    }

    private void AnnounceBattlePass()
    {
        isDataChanged = true;
        EventDispatcher.Post(EventID.BattlePassInfoChange);
    }
}
