/*
 * Links certain enemy ids to factories for their behaviour classes. Create runs a factory and
 * returns the bare behaviour, while Register passes each factory to EnemyTemplates, which joins
 * its result to the id's body when the template builds. Register has to run before
 * EnemyTemplates.RegisterPlainEnemies, since that gives a plain class to every body whose id has
 * no template yet.
 */
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Game.Battle;

/// <summary>The campaign's enemies that have rules of their own.</summary>
public static class EnemyClasses
{
    /// <summary>
    /// Holds factories, not instances, so each enemy built gets its own state and the values in the
    /// initializers apply to each new one. Two ids may share a class, as both EnemyPlaneDie entries
    /// do, and still differ by body.
    /// </summary>
    private static readonly Dictionary<EnemyID, Func<BaseEnemy>> classes = new()
    {
        [ENEMY_20_CASTLE_FAST_SPECIAL_TRIDENT] = () => new EnemySpecialMap3(),
        [ENEMY_36_GOLEM_BALANCE_SPECIAL_TOSS_TINY] = () => new EnemyCanon(),
        [ENEMY_37_GOLEM_BALANCE_TINY] = () => new EnemyBulletCanon(),
        [ENEMY_45_PIRATE_RANGER_SPECIAL] = () => new EnemyParachute(),
        [ENEMY_54_SEA_SPECIAL] = () => new EnemyPlaneDie(),
        [ENEMY_64_BAT] = () => new Bat(),
        [ENEMY_74_TEMPLE_SPECIAL] = () => new EnemyPlaneDie(),

        // These two open lower than they otherwise would, so that all of them is in view by then.
        [BOSS_1000_SKELETON] = () => new BossSkeleton { distanceRunSpecial = 6.5f },
        [BOSS_1005_JUNGLE_TREE] = () => new BossJungleTree { rangerOnlyActiveSkill = 6 },
        [BOSS_1006_JUNGLE_WITCH] = () => new BossJungleWitch(),
        [BOSS_1010_CASTLE_KASSADIN] = () => new BossCastleKassadin(),
        [BOSS_1011_CASTLE_DOUBLE_MACE] = () => new BossCastleDoubleMace(),
        [BOSS_1015_GOLEM_GIANT] = () => new BossM4StoneGiant(),
        [BOSS_1016_GOLEM_DINOSAUR] = () => new DinosaurM4(),
        [BOSS_1020_PIRATE_CAPTAIN] = () => new BossPirateCaptain_1020(),
        [BOSS_1021_PIRATE_SHARK] = () => new BossPirateShark_1021(),
        [BOSS_1025_SEA_OCTOPUS] = () => new BossSeaOctopus_1025(),
        [BOSS_1026_SEA_WARRIOR] = () => new BossSeaWarrior_1026(),
        [BOSS_1035_VAMPIRE_WARRIOR] = () => new BossVampireWarrior_1035(),
        [BOSS_1036_VAMPIRE_MAGE] = () => new BossVampireMage_1036(),
        [BOSS_1040_TEMPLE_MAGE] = () => new BossTempleMage_1040(),
        [BOSS_1041_TEMPLE_WARRIOR] = () => new BossTempleWarrior_1041(),
    };

    /// <summary>The behaviour alone, without a body; null for a plain enemy.</summary>
    public static BaseEnemy? Create(EnemyID id) => classes.GetValueOrDefault(id)?.Invoke();

    public static void Register()
    {
        // Nothing is created here: the factory runs, and the body is looked up, only when the
        // template builds.
        foreach (var (id, create) in classes) EnemyTemplates.Register(id, create);
    }
}
