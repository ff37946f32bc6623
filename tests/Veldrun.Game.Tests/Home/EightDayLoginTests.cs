using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class EightDayLoginTests
{
    private const int FRAGMENTS = 10;

    // A hero still to be drawn shows no hero's face, nor the same stranger for every tier.
    [Fact]
    public void RandomHeroFragmentsShowAStrangerOfTheirTier()
    {
        using var game = GameDriver.Bare();
        game.LoadPlayer();
        var faces = new[] { Tier.R, Tier.SR, Tier.SSR }.ToDictionary(tier => tier, tier =>
        {
            var cell = new CellReward();
            cell.Load(RewardData.HeroFragments(tier, FRAGMENTS));
            return cell.Icon.Sprite?.Name;
        });
        var avatars = GameData.staticData.units.heroes.FindAll(_ => true).Select(hero => hero.avatar?.Name).ToHashSet();

        Assert.NotEqual(faces[Tier.R], faces[Tier.SR]);
        Assert.Equal(faces[Tier.SR], faces[Tier.SSR]);
        Assert.All(faces.Values, face => Assert.DoesNotContain(face, avatars));
    }

    // The day's band promises ten fragments of a hero of its tier, who is drawn at the claim: the grant is of that tier, shown
    // on the band's frame, and names its hero.
    [Theory]
    [InlineData(0, Tier.R)]
    [InlineData(1, Tier.SR)]
    public void TheFreeDaysRandomFragmentsComeFromAHeroOfTheTierItsBandShows(int day, Tier tier)
    {
        using var game = GameDriver.Bare(new DriverOptions { HasServer = true });
        HomeStaging.Arrive(game, 110, player => player.profile.firstTimeLogin = Time.UtcNow.AddDays(-day));
        UIManager.Instance.LoadUI(UIKey.LOGIN_8_DAY);
        game.Wait(1);
        var promised = Assert.Single(Scene.Find<LLogin8Day>()!.AllInChildren<CellReward>(),
            cell => cell.ActiveInHierarchy && cell.rewardData?.Detail is RewardHeroFragmentDetail { id: HeroID.NONE });
        Assert.Equal((tier, FRAGMENTS), (promised.rewardData!.heroFragmentDetail!.tierRandom, promised.rewardData.quantity));

        game.Click("Claim");
        game.WaitUntil(() => UIManager.Instance.reward.Active);
        game.Wait(1);
        var granted = Assert.Single(UIManager.Instance.reward.AllInChildren<CellReward>(),
            cell => cell.ActiveInHierarchy && cell.rewardData?.type == ItemType.HERO_FRAGMENTS);
        var hero = GameData.staticData.units.GetHeroData(granted.rewardData!.heroFragmentDetail!.id);
        Assert.NotNull(hero);
        Assert.Equal((tier, FRAGMENTS, hero.avatar?.Name), (hero.tier, granted.rewardData.quantity, granted.Icon.Sprite?.Name));
        Assert.Equal(promised.Frame.Sprite, granted.Frame.Sprite);
    }
}
