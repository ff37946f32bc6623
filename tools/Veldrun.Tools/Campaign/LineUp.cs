namespace Veldrun.Tools.Campaign;

/// <summary>The units that go into the next battle.</summary>
internal static class LineUp
{
    public static List<AllyGrowth> Members =>
        [new TurretGrowth(Saved.turretId), .. Saved.heroes.Values.Select(id => new HeroGrowth(id))];

    private static SaveTeamData Saved => GameData.userData.profile.GetLastPlayedTeam();

    /// <summary>Gives each free slot to the strongest hero on the bench. Nobody is ever dropped.</summary>
    public static void Fill()
    {
        var (player, team) = (GameData.userData, Saved.Clone());
        var bench = player.heroes.acquiredHeroes.Values.Where(hero => !team.heroes.ContainsValue(hero.id))
            .OrderByDescending(hero => hero.GetCombatPower(isTurnBased: false)).ToList();
        foreach (var hero in bench.Take(player.castle.GetAvailableHeroSlots() - team.heroes.Count))
            team.heroes[team.heroes.Count.ToDictionaryKey()] = hero.id;
        player.profile.SaveLastPlayedTeam(team);
    }
}
