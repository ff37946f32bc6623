/*
 * Records the day's check-in, boss fights and claimed boss rewards as saved state, and
 * RefreshNewDay wipes them while the guild's name stays.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved section of what the player has done for their guild today.</summary>
public sealed class UserGuildData : BaseUserData
{
    public string? guildName;
    public bool isCheckedIn;
    public int countPlayedBoss;
    public List<int> claimedRewardBoss = [];

    public void CheckInToday()
    {
        // Without guild info at hand, the name saved earlier is kept rather than wiped.
        guildName = DynamicValue.Current.playerGuildInfo?.name ?? guildName;
        Change(ref isCheckedIn, true);
    }

    public void PlayGuildBoss() => Change(ref countPlayedBoss, countPlayedBoss + 1);

    public void ClaimBossReward(int index) => AddOnce(claimedRewardBoss, index);

    public override void RefreshNewDay()
    {
        countPlayedBoss = 0;
        isCheckedIn = false;
        claimedRewardBoss.Clear();
        isDataChanged = true;
    }

    protected override string GetDataKey() => UserData.DATA_KEY_GUILD;
}
