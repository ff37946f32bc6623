/*
 * Spawns a chosen boss in a real battle and lets the fight run until the boss plays a named
 * animation. Page wraps Meet into a gallery entry, and its Settle time then counts from the moment
 * that animation was seen, which is why the values are tuned move by move. The death page uses the
 * boss that Meet returns, and the arrivals page skips Meet and spawns its enemies directly.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Each boss on its own map, caught in its signature move, and the enemies that come from the sky.</summary>
internal sealed class BossPages : IGalleryPages
{
    /// <summary>
    /// Upper limit handed to WaitUntil, generous because the boss picks its own moves and may take
    /// long to reach the wanted one.
    /// </summary>
    private const double LONGEST_WAIT = 300;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page(BOSS_1000_SKELETON, "charge", 1.8),
        Page(BOSS_1005_JUNGLE_TREE, "thorns", 4.16),
        Page(BOSS_1006_JUNGLE_WITCH, "summon", 1.3),
        Page(BOSS_1010_CASTLE_KASSADIN, "strike", 0.59),
        Page(BOSS_1011_CASTLE_DOUBLE_MACE, "slam", 1.04),
        Page(BOSS_1015_GOLEM_GIANT, "rockets", 1.72),
        Page(BOSS_1015_GOLEM_GIANT, "roll", 0.6, hpPercent: 0.4f),
        Page(BOSS_1016_GOLEM_DINOSAUR, "fire-ray", 1.6),
        Page(BOSS_1020_PIRATE_CAPTAIN, "call-crew", 1.15),
        Page(BOSS_1020_PIRATE_CAPTAIN, "blink-in", 0.2),
        Page(BOSS_1021_PIRATE_SHARK, "guard", 1.05),
        Page(BOSS_1025_SEA_OCTOPUS, "stare", 2),
        Page(BOSS_1026_SEA_WARRIOR, "tide", 1.85),
        Page(BOSS_1035_VAMPIRE_WARRIOR, "fog", 1.35),
        Page(BOSS_1036_VAMPIRE_MAGE, "summon", 3),
        Page(BOSS_1040_TEMPLE_MAGE, "sunfall", 1.4),
        Page(BOSS_1041_TEMPLE_WARRIOR, "sunfire", 0.86),
        new("boss-death", game => Meet(game, BOSS_1000_SKELETON, "cleave").Die()) { Settle = 1 },
        new("field-arrivals", game =>
        {
            var battle = new BattleDriver(game, BattleOptions.Quiet with { Stage = 505 });
            battle.Spawn(-2, 6, ENEMY_45_PIRATE_RANGER_SPECIAL);
            battle.Spawn(0, 6, ENEMY_20_CASTLE_FAST_SPECIAL_TRIDENT);
            battle.Spawn(2, 0, ENEMY_37_GOLEM_BALANCE_TINY);
        })
        { Settle = 0.6 },
    ];

    /// <param name="hpPercent">The boss's health, for a move that only comes when it is low.</param>
    private static GalleryPage Page(EnemyID id, string move, double seconds, float hpPercent = 1) =>
        new($"boss-{(int)id}-{move}", game => Meet(game, id, move, hpPercent)) { Settle = seconds };

    /// <summary>
    /// The move must match the boss's currentAnim exactly, or the wait can only run to its limit.
    /// </summary>
    private static BaseEnemy Meet(GameDriver game, EnemyID id, string move, float hpPercent = 1)
    {
        var battle = new BattleDriver(game, BattleOptions.Quiet with { Stage = BossStages.FirstOf(id), Heroes = [HeroID.SOSUKE] });
        var boss = battle.Spawn(0.4f, 6.5f, id);
        // Health is lowered before the wait, so a move tied to low health can come up during it;
        // 0.4 leaves the boss 40 percent of its maximum.
        boss.hp = boss.stats.maxHp * hpPercent;
        boss.SetImmortal(true);
        // Both sides have to outlast the wait: the boss is immortal meanwhile, and the castle is
        // topped up whenever the condition is checked.
        game.WaitUntil(() =>
        {
            battle.Castle.AdjustHpPercent(1);
            return boss.currentAnim == move;
        }, LONGEST_WAIT);
        // Immortality ends before the boss is handed back, so a caller can kill it, as the death
        // page does.
        boss.SetImmortal(false);
        return boss;
    }
}
