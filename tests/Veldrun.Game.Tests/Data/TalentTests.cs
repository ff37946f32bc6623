/*
 * Checks the talent rules on a new player's data: the price of the next upgrade, the cap on each
 * talent, and the idle points, which gather only while recovery runs and stop at 20 until they are
 * claimed.
 */
namespace Veldrun.Game.Tests.Data;

public class TalentTests : NewPlayerTest
{
    private static UserAbilityData Talents => Player.abilites;

    /// <summary>
    /// The point price fits 1 + bought / 30 in whole numbers: 29 gives 1, 30 gives 2, 150 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1)]
    [InlineData(29, 6881, 1)]
    [InlineData(30, 7090, 2)]
    [InlineData(150, 42250, 6)]
    public void UpgradesGrowDearer(int bought, int gold, int points)
    {
        Talents.upgradedTalents["z1"] = bought;
        Assert.Equal((gold, points),
            (Talents.GetGoldRequireUpgradeNextTalent(), Talents.GetTalentPointRequireUpgradeNextTalent()));
    }

    [Fact]
    public void RandomUpgradesEndWithEveryTalentAtItsCap()
    {
        // Those 680 upgrades must each find a talent below its cap; -1 is the answer once none is
        // left.
        for (int i = 0; i < 4 * (100 + 50 + 20); i++) Assert.NotEqual(-1, Talents.UpgradeRandomTalent());
        Assert.Equal(-1, Talents.UpgradeRandomTalent());
        Assert.Equal(20, Talents.GetTalentLevel(TalentID.INCREASE_CRIT_RATE));
        Assert.Equal(3, TalentUtils.GetModifierForCastle(TalentUtils.ConvertTalentData(Talents.upgradedTalents)).Count);
    }

    [Fact]
    public void RecoveryStopsWhenFullAndAClaimRestartsIt()
    {
        // Before ActiveTalentSystem runs, recovery adds nothing.
        Talents.RecoverTalentPoints(5);
        Assert.Equal(0, Talents.idleTalentPoints);

        Talents.ActiveTalentSystem();
        Talents.ViewAdsFasterRecoverTalentPoint();
        Assert.False(Talents.IsNotifyTalent());
        Talents.ViewAdsFasterRecoverTalentPoint();
        Assert.True(Talents.IsNotifyTalent());

        Talents.RecoverTalentPoints(23);
        Assert.Equal((20, false), (Talents.idleTalentPoints, Talents.isRecoveringTalentPoints));
        SetServerTime(new DateTime(2026, 3, 9));
        Talents.ClaimIdleTalentPoints();
        Assert.Equal((20, true, false), (Talents.talentPoints, Talents.isRecoveringTalentPoints, Talents.IsNotifyTalent()));
    }
}
