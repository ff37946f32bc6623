using Veldrun.Tools.Campaign;

namespace Veldrun.Game.Tests.Battle;

public sealed class CampaignBotTests : NewPlayerTest
{
    /// <summary>Ten fragments evolve a common hero and twenty more an uncommon one, past the stuck hero's quality.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, 80, 29, HeroID.SOSUKE)]
    [InlineData(Quality.UNCOMMON, 80, 30, HeroID.MIZAKI)]
    [InlineData(Quality.UNCOMMON, 79, 300, HeroID.SOSUKE)]
    public void AHeroWhoStoppedGrowingMakesWayForOneWhoseFragmentsCarryItFurther(
        Quality quality, int level, int benchFragments, HeroID inTheTeam)
    {
        Recruit(HeroID.SOSUKE, quality, level);
        LineUp.Fill();
        Recruit(HeroID.MIZAKI);
        Player.heroes.ReceiveFragments((int)HeroID.MIZAKI, benchFragments);

        LineUp.Rotate();

        Assert.Equal((int)inTheTeam, Assert.Single(LineUp.Members.OfType<HeroGrowth>()).Id);
    }
}
