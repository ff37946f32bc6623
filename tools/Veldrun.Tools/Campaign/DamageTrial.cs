using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Campaign;

/// <summary>Compares the damage of the turrets, and of the heroes within each tier, against the same march of enemies.</summary>
public static class DamageTrial
{
    /// <summary>No unit should deal more than this many times the median of its peers, nor they of it.</summary>
    public const float WIDEST_RATIO = 2;

    private const int SECONDS = 90;
    private const int SECOND_OF_FIRST_CAST = 8;
    private const float LAST_ROW = -2;

    private static readonly HeroID[] supports = [HeroID.JEANIE, HeroID.SOPHIE];

    /// <summary>
    /// Each unit's damage as a share of the median of its peers. Supports are left out, and so are heroes that no player can have.
    /// </summary>
    public static List<(string Unit, float Ratio)> Compare(int level)
    {
        var (turrets, heroes) = Fighters();
        var quiet = BattleOptions.Quiet with { Level = level };
        return
        [
            .. AgainstMedian(turrets.Select(turret => (turret.turretName, quiet with { Turret = turret.id, AutoFire = true }))),
            .. heroes.GroupBy(hero => hero.tier, hero => (hero.heroName, quiet with { Heroes = [hero.id] }))
                .SelectMany(AgainstMedian),
        ];
    }

    private static (List<TurretData>, List<HeroData>) Fighters()
    {
        using var game = GameDriver.Bare();
        var units = GameData.staticData.units;
        return (units.turrets, units.heroes.FindAll(hero =>
            hero.skills.Length > 0 && units.heroes.IsObtainable(hero.id) && !supports.Contains(hero.id)));
    }

    private static IEnumerable<(string, float)> AgainstMedian(IEnumerable<(string Name, BattleOptions Options)> peers)
    {
        var results = peers.Select(peer => (peer.Name, Damage: DamageToAMarch(peer.Options))).OrderBy(peer => peer.Damage).ToList();
        float median = (results[(results.Count - 1) / 2].Damage + results[results.Count / 2].Damage) / 2;
        return results.Select(result => (result.Name, result.Damage / median));
    }

    /// <summary>
    /// An enemy a second walks down and leaves at the wall. They are elites, from which no passive takes a share.
    /// </summary>
    private static float DamageToAMarch(BattleOptions options)
    {
        using var battle = BattleDriver.Start(options);
        var unit = battle.Mode.Allies.Last();
        int cooldown = (int)((BaseActiveSkillData)unit.unitData!.skills[0]).GetCooldown(unit.levelActiveSkill);
        for (int second = 1; second <= SECONDS; second++)
        {
            if (Targets.Where(enemy => enemy.isPauseAction).Count == 0)
                battle.Spawn(second * 3 % 7 - 3, 6, type: EnemyType.ELITE).hp = 1e12f;
            foreach (var enemy in Targets.Where(enemy => enemy.Position.Y < LAST_ROW)) enemy.Die();
            if (second % cooldown == SECOND_OF_FIRST_CAST) battle.Cast(unit, 0, 1.5f);
            battle.Wait(1);
        }
        return unit.totalDamageDealt;
    }
}
