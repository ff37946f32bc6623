namespace Veldrun.Tools.Campaign;

/// <summary>The units that go into the next battle.</summary>
public static class LineUp
{
    public static List<AllyGrowth> Members =>
        [new TurretGrowth(Saved.turretId), .. Saved.heroes.Values.Select(id => new HeroGrowth(id))];

    private static SaveTeamData Saved => GameData.userData.profile.GetLastPlayedTeam();

    /// <summary>
    /// A hero who has stopped growing, at its cap and unable to evolve, gives its place to the benched hero with the most
    /// fragments once those would evolve that one past it. Otherwise nobody is dropped.
    /// </summary>
    public static void Rotate()
    {
        var team = Saved.Clone();
        foreach (var (slot, id) in team.heroes.ToList())
        {
            var member = new HeroGrowth(id);
            if (!member.IsAtCap || member.CheckEvolve() == Refusal.None) continue;
            var richest = Bench(team).Select(hero => new HeroGrowth(hero.id)).MaxBy(hero => hero.Fragments);
            if (richest != null && QualityWithin(richest) > member.Quality) team.heroes[slot] = richest.Id;
        }
        GameData.userData.profile.SaveLastPlayedTeam(team);
    }

    /// <summary>Gives each free slot to the strongest hero on the bench.</summary>
    public static void Fill()
    {
        var (player, team) = (GameData.userData, Saved.Clone());
        var bench = Bench(team).OrderByDescending(hero => hero.GetCombatPowerRT()).ToList();
        foreach (var hero in bench.Take(player.castle.GetAvailableHeroSlots() - team.heroes.Count))
            team.heroes[team.heroes.Count.ToDictionaryKey()] = hero.id;
        player.profile.SaveLastPlayedTeam(team);
    }

    private static IEnumerable<UserHero> Bench(SaveTeamData team) =>
        GameData.userData.heroes.acquiredHeroes.Values.Where(hero => !team.heroes.ContainsValue(hero.id));

    /// <summary>The quality that a hero's own fragments would evolve it to.</summary>
    private static Quality QualityWithin(HeroGrowth hero)
    {
        var (quality, fragments) = (hero.Quality, hero.Fragments);
        for (var units = GameData.staticData.units; units.GetQualityData(quality + 1) != null; quality++)
        {
            fragments -= units.GetQualityData(quality)!.fragmentEvolveNextLevel;
            if (fragments < 0) break;
        }
        return quality;
    }
}
