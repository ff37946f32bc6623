namespace Veldrun.Game.Home;

/// <summary>The buttons that take a beaten newcomer's team a few levels up, and then back to the campaign.</summary>
internal sealed class TrainingRoute
{
    private const int LEVELS_PER_DEFEAT = 4;

    private readonly (AllyGrowth Unit, int Goal)[] plan;

    public TrainingRoute(SaveTeamData team)
    {
        AllyGrowth[] units = [new TurretGrowth(team.turretId), .. team.heroes.Values.Select(id => new HeroGrowth(id))];
        plan = [.. units.Select(unit => (unit, unit.Level + LEVELS_PER_DEFEAT))];
    }

    /// <summary>The first who is short of the goal and can afford a level.</summary>
    public AllyGrowth? Trainee =>
        Array.Find(plan, step => step.Unit.Level < step.Goal && step.Unit.CheckLevelUp() == Refusal.None).Unit;

    /// <summary>The next click, from wherever in Home the player is.</summary>
    public Button? NextButton()
    {
        var trainee = Trainee;
        if (Spotter.IsShowing<HeroDetail>() && trainee is HeroGrowth && trainee.Id == LHeroInfo.curHeroId)
            return Spotter.In<HeroDetail>("btLevelUp");
        if (Spotter.IsShowing<LHeroInfo>()) return Spotter.In<LHeroInfo>("btBack");
        if (!Spotter.IsShowing<MenuUpgrade>()) return trainee == null ? null : Spotter.Of<ButtonFooterUpgrade>();
        return trainee switch
        {
            null => Spotter.Of<ButtonFooterCampaign>(),
            HeroGrowth hero =>
                Spotter.In<ViewUpgradeHeroList>("card" + hero.Definition.heroName) ?? Spotter.In<MenuUpgrade>("tabHeroes"),
            _ when !Spotter.IsShowing<ViewUpgradeTurrets>() => Spotter.In<MenuUpgrade>("tabTurrets"),
            _ when trainee.Id != ViewUpgradeTurrets.curTurretId => Spotter.In<ViewUpgradeTurrets>("cardTurret" + trainee.Id),
            _ => Spotter.In<ViewUpgradeTurrets>("btLevelUp"),
        };
    }
}
