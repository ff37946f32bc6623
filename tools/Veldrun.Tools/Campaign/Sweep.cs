using Veldrun.Tools.Battle;
using Veldrun.Tools.Content;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Campaign;

/// <summary>Proves that every stage ends: a strong team wins each, and a weak one loses to each boss.</summary>
internal static class Sweep
{
    private const int LEVELS_AHEAD = 20;

    /// <summary>The weak team's castle is spared until the boss has had this long to show its moves.</summary>
    private const int SECONDS_WITH_THE_BOSS = 20;

    /// <summary>Prints a line for each battle, and tells whether all went as they should.</summary>
    public static bool Run(List<StagePlan> stages, int seed, int threads)
    {
        var battles = stages.Select(stage => (stage, ShouldWin: true))
            .Concat(stages.Where(stage => stage.IsBoss).Select(stage => (stage, ShouldWin: false))).ToList();
        int failures = 0;
        foreach (var (isSound, line) in battles.InParallel(threads, battle => Try(battle.stage, battle.ShouldWin, seed)))
        {
            Console.WriteLine(isSound ? line : "FAILED " + line);
            if (!isSound) failures++;
        }
        Console.WriteLine($"sweep.battles {battles.Count}\nsweep.failures {failures}");
        return failures == 0;
    }

    private static (bool IsSound, string Line) Try(StagePlan stage, bool shouldWin, int seed)
    {
        string name = $"{stage.Name,-5} {(shouldWin ? "strong" : "weak  ")}";
        try
        {
            var options = new BattleOptions { Stage = stage.Id, Driver = new() { Seed = seed } };
            var outcome = shouldWin ? PlayStrong(stage, options) : PlayWeak(options);
            return (outcome.IsWin == shouldWin, $"{name} {outcome}");
        }
        catch (PlayException e)
        {
            return (false, $"{name} {e.Message}");
        }
    }

    /// <summary>The line-up changes from stage to stage, so that every unit meets every kind of enemy.</summary>
    private static Outcome PlayStrong(StagePlan stage, BattleOptions options)
    {
        var game = GameDriver.Bare(options.Driver);
        var units = GameData.staticData.units;
        var heroes = units.heroes.FindAll(hero => hero.skills.Length > 0);
        using var battle = new BattleDriver(game, options with
        {
            Turret = units.turrets[stage.Ordinal % units.turrets.Count].id,
            Heroes = [.. Enumerable.Range(stage.Ordinal, SaveTeamData.HERO_SLOTS).Select(i => heroes[i % heroes.Count].id)],
            Level = Math.Min((int)stage.TeamLevel + LEVELS_AHEAD, StaticValue.MAX_LEVEL_UPGRADE_TEAM),
            Quality = Quality.IMMORTAL_VI,
            CastleLevel = StaticValue.MAX_LEVEL_UPGRADE_CASTLE,
            Prepare = Perfect,
        });
        return Fight.Play(game);
    }

    /// <summary>All that a team can have beside its levels.</summary>
    private static void Perfect()
    {
        var player = GameData.userData;
        (player.castle.mpLevel, player.castle.regenMpLevel) = (UserCastleData.MAX_MP_LEVEL, UserCastleData.MAX_REGEN_MP_LEVEL);
        while (player.abilites.UpgradeRandomTalent() >= 0) { }
        foreach (var unit in LineUp.Members)
        {
            foreach (var gear in GameData.staticData.gears.GetListGearBySet(Enum.GetValues<GearSetID>().Max()))
                player.gears.ReceiveGear(gear.id, 1);
            unit.Owned!.AutoEquipGears();
        }
    }

    private static Outcome PlayWeak(BattleOptions options)
    {
        using var battle = BattleDriver.Start(options with { Quality = Quality.COMMON, AutoFire = false, Heroes = [HeroID.SOSUKE] });
        battle.Castle.isImmortal = true;
        battle.Game.WaitUntil(() => Targets.Where(enemy => enemy.type == EnemyType.BOSS).Count > 0, seconds: 120);
        battle.Wait(SECONDS_WITH_THE_BOSS);
        battle.Castle.isImmortal = false;
        return Fight.Play(battle.Game);
    }
}
