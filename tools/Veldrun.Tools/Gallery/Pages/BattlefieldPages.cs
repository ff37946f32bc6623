/*
 * Stages battles straight through the two battle drivers, without going through Home or its menus.
 * Reading Pages only builds the list; a battle starts when a page's delegate is run with a game.
 * The map pages and the spar let the fight play on by itself for their Settle time, while
 * ShowStatusEffects places its enemies and effects by hand in a quiet battle.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Each campaign map in the middle of a stage, a turn-based spar under way, and what status effects look like.</summary>
internal sealed class BattlefieldPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        .. Enumerable.Range(1, 10).Select(MapPage),
        new("field-status", game => ShowStatusEffects(new BattleDriver(game, BattleOptions.Quiet))) { Settle = 0.2 },
        new("battle-tb-spar", game =>
        {
            // The second team gets this line reversed, so both sides field three of each hero but
            // in mirrored slots.
            HeroID[] line = [HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE];
            _ = new BattleDriverTB(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 30, line),
                BattleDriverTB.Team(false, Quality.LEGENDARY, 30, [.. line.Reverse()]));
        }) { Settle = 9 },
        new("field-power-up", game =>
        {
            _ = new BattleDriver(game, BattleOptions.Quiet);
            UIManager.Instance.LoadUI<LPowerUp>(UIKey.POWER_UP)!.Open(() => { });
        }),
    ];

    private static GalleryPage MapPage(int map)
    {
        // Difficulty climbs with the map number: map 1 gives stage 107, level 5 and castle level
        // 1, while map 10 gives stage 1007, level 275 and castle level 181.
        var options = new BattleOptions { Stage = map * 100 + 7, Level = map * 30 - 25, CastleLevel = map * 20 - 19 };
        return new GalleryPage($"field-map-{map:00}", game => _ = new BattleDriver(game, options)) { Settle = 17 };
    }

    private static void ShowStatusEffects(BattleDriver battle)
    {
        var turret = battle.Turret;
        CrowdControlType[] kinds =
            [CrowdControlType.STUN, CrowdControlType.FREEZE, CrowdControlType.PARALYZE, CrowdControlType.ROOTED];
        // The four kinds stand in a row at x = -2, -0.6, 0.8 and 2.2.
        foreach (var (i, kind) in kinds.Index())
            battle.Spawn(i * 1.4f - 2, 3).ccController.TakeCC(new CrowdControlData(turret, kind, 9));
        foreach (var (i, kind) in Enum.GetValues<DamageOverTimeType>().Index())
            battle.Spawn(i * 1.4f - 2, 5.3f).dotController.TakeDots(new DamageOverTimeData(turret, kind, 9, damage: 12));
        battle.Spawn(-0.6f, 1.5f, EnemyID.ENEMY_2_SKELETON_TANK).debuffController
            .TakeDebuffs(new StatsAdjustmentData(turret, new StatsModifier(StatsModifierType.MOVE_SPEED, -0.5f), 9));
        var elite = battle.Spawn(1.6f, 1.5f, EnemyID.ENEMY_2_SKELETON_TANK, type: EnemyType.ELITE);
        BaseEnemy[] doomed = [battle.Spawn(-1, 0), battle.Spawn(1, 0)];
        battle.Spawn(-2, -2.4f, EnemyID.ENEMY_4_SKELETON_BALANCE_SPEAR);
        battle.Spawn(2.8f, 0.5f, EnemyID.ENEMY_3_SKELETON_RANGED_ARCHER);
        battle.Castle.AdjustHpPercent(-0.6f);
        // The deaths come half a second apart, so the picture holds two different moments of
        // dying. The effects applied above have aged by a second when the loop ends, while the
        // smoke trail and the critical hit below are still fresh.
        foreach (var enemy in doomed)
        {
            enemy.bounty = 10;
            battle.Wait(0.5);
            enemy.Die();
        }

        EffectController.Instance.SpawnFx(LineSmokeTrail.Template(Color.White))
            .Active(new Vector3(-2.8f, -2, 0), new Vector3(-1.8f, 2, 0), length: 4);
        elite.TakeAttack(new AttackData(turret, DamageType.ACTIVE_SKILL, 300, critType: AttackCritType.AlwaysCrit));
    }
}
