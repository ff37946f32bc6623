namespace Veldrun.Tools.Battle;

/// <summary>
/// A field that is kept full of enemies while the turret and four heroes fire and cast: the benches' measure of a crowded
/// battle, and the tests' of what a tick of one allocates.
/// </summary>
public static class Siege
{
    private const int TICKS_BETWEEN_CASTS = 300;
    private const int ENEMY_LEVEL = 350;
    private const float ENDLESS_HEALTH = 1e9f;

    /// <summary>The usual crowd, and how many more of a kind may still be falling while the field is filled up again.</summary>
    public const int FIELD = 150;
    private const int DYING = 40;

    private static readonly EnemyID[] kinds = [.. Enum.GetValues<EnemyID>().Where(id => (int)id is >= 1 and <= 5)];

    /// <summary>The usual four, on an endless field and with no waves: <see cref="KeepUp"/> brings the enemies.</summary>
    public static BattleOptions Team { get; } = new()
    {
        Heroes = [HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.RAIDEN],
        Level = 181,
        CastleLevel = 200,
        HasWaves = false,
    };

    /// <summary>Four of the heroes that came to the wall last, each casting as the first four do.</summary>
    public static BattleOptions Newcomers { get; } = Team with
    {
        Heroes = [HeroID.CHAD, HeroID.KRATOS, HeroID.GOKU, HeroID.ZELOS],
    };

    /// <summary>
    /// The siege, its pools already holding a field's worth of each kind of enemy as a battle's waves have theirs made up front:
    /// the crowd's dice may bring many of one kind at once.
    /// </summary>
    public static BattleDriver Start(BattleOptions? heroes = null, int enemies = FIELD)
    {
        var battle = BattleDriver.Start(heroes ?? Team);
        foreach (var kind in kinds) PoolingController.Instance.WarmEnemies(kind, enemies + DYING);
        foreach (var hero in battle.Mode.heroes) hero.Warm(enemies + DYING);
        HitLooks.Warm(enemies + DYING);
        return battle;
    }

    /// <summary>Before a tick of the siege: the field is filled up again, and each ally casts in turn, unless none is given.</summary>
    public static void KeepUp(BattleDriver battle, ReadOnlySpan<BasePlayer> allies, int enemies, int tick) =>
        Bring(battle, allies, Missing(enemies), tick);

    /// <summary>
    /// How many the field lacks of so many living enemies. It looks at every enemy, dying ones too, which a battle's own waves
    /// never do, so a bench that times a tick counts before it starts the clock.
    /// </summary>
    public static int Missing(int enemies) => enemies - Targets.All().Count;

    /// <summary><see cref="KeepUp"/> once the missing enemies are counted.</summary>
    public static void Bring(BattleDriver battle, ReadOnlySpan<BasePlayer> allies, int missing, int tick)
    {
        var dice = Rand.Rules;
        battle.Castle.hp = ENDLESS_HEALTH;
        for (int i = 0; i < missing; i++)
            battle.Spawn(dice.Range(-3f, 3f), dice.Range(2f, 6.6f), dice.Pick(kinds), ENEMY_LEVEL).bounty = 1;
        for (int i = 0; i < allies.Length; i++)
        {
            if ((tick + i * TICKS_BETWEEN_CASTS / allies.Length) % TICKS_BETWEEN_CASTS == 0) battle.Cast(allies[i], 0, 1);
        }
    }
}
