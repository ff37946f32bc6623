namespace Veldrun.Game.Battle;

/// <summary>
/// The shadow: her shot may pierce and make its victims bleed, she throws waves of three daggers where the player points, and
/// she hurts bleeding enemies more.
/// </summary>
public sealed class HeroNoir : BaseHero
{
    public const float SECONDS_BETWEEN_WAVES = 0.15f;
    public const float DAGGER_SPACING = 10;

    /// <summary>How far the outer daggers are from the middle one, a few units out.</summary>
    public const float DAGGER_SPREAD = 0.6f;

    private static readonly Color dusk = Color.Hex(0xA86BFF);
    private static readonly Template<BaseEffect> cut = Fx.Impact("slash", 0.6f, dusk);
    private static readonly Template<BaseBullet> shadowShot =
        Shots.Template("shots/noir", () => new BaseBullet { moveSpeed = 18, impactPrefab = cut }, radius: 0.1f, trail: dusk);

    private static readonly Template<BaseBullet> bulletUltimatePrefab = Shots.Template("fx/noir-dagger",
        () => new BaseBullet { moveSpeed = 15, impactPrefab = cut }, radius: 0.14f, trail: Color.Hex(0xE0C8FF));

    private static readonly Fan daggers = new(Count: 3, Spacing: DAGGER_SPACING);

    private UnitSkill<SK_Noir_Active> daggerStorm;
    private UnitSkill<SK_Noir_Passive_1> bleedingShot;

    public HeroNoir()
    {
        bulletPrefab = shadowShot;
        sfxShot = "sfx_noir_shot";
    }

    /// <summary>The hero's, not a cast's: a new cast starts the count again, and every running one counts it down.</summary>
    public int remainingDaggerWaves { get; private set; }

    /// <summary>A cast that another animation cut short is over at once, held or not.</summary>
    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        daggerStorm = FindSkill<SK_Noir_Active>();
        bleedingShot = FindSkill<SK_Noir_Passive_1>();
    }

    protected override void CastSkill()
    {
        remainingDaggerWaves = daggerStorm.Data.totalWaves.AtLevel(daggerStorm.Level);
        CompleteSkillWith(PlayAnimationSkillByDirection());
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        base.OnAnimationEventExecute(entry, e);
        if (e.Name == eventSkill && IsCast(entry)) StartRoutine(RoutineDaggers(SkillHeading, firePoint.Position));
    }

    protected override void ReleaseNormalAttack()
    {
        var (passive, level) = bleedingShot;
        bool isBleeding = bleedingShot.IsUnlocked && Rand.Rules.Chance(passive.rate.AtLevel(level));
        var attack = isBleeding
            ? GetNormalAttackData() with { listDamageOverTimeData = passive.GetDamageOverTimeData(level, this) }
            : GetNormalAttackData();
        Fire(shadowShot, attack, isPiercing: isBleeding);
        PlaySfxAttack();
    }

    /// <summary>Once begun, the waves go on whatever befalls her. Her allies hear of no skill.</summary>
    private IEnumerator<Wait> RoutineDaggers(float heading, Vector3 spawnPoint)
    {
        var attack = SkillAttack(daggerStorm, daggerStorm.Data.damageMultiply);
        while (remainingDaggerWaves >= 1)
        {
            foreach (float turn in daggers)
            {
                var dagger = PoolingController.Instance.GetBulletFromPool(bulletUltimatePrefab);
                dagger.Node.Rotation = heading + turn;
                dagger.Active(spawnPoint, attack, null, 1, isPiercing: true);
            }

            PlaySfx("sfx_noir_daggers");
            yield return Wait.Seconds(SECONDS_BETWEEN_WAVES);
            remainingDaggerWaves--;
        }
    }
}
