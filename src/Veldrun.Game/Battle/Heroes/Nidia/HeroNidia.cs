/*
 * Drives Nidia's single shots and her aimed volley of three bolts. Init looks up the skills, and
 * Renew prepares the buffs that a cast will give. ReleaseSkill then fires the bolts, takes those
 * buffs and only afterwards starts the recovery that completes the skill.
 */
namespace Veldrun.Game.Battle;

/// <summary>The huntress: three piercing bolts fly where the player points and may stun, and the cast quickens her shots.</summary>
public sealed class HeroNidia : BaseHero
{
    public const float BOLT_RADIUS = 0.22f;

    private const float RELEASE_SECONDS = 0.5f;
    private const float RECOVER_SECONDS = 0.65f;
    private const float BOLT_SPREAD = 10;
    private const float SHAKE = 0.1f;
    private const float SHAKE_SECONDS = 0.3f;

    private static readonly Color leaf = Color.Hex(0x5FD35A);
    private static readonly Template<BaseEffect> barbHit = Fx.Impact("nidia-sting", 0.4f);
    private static readonly Template<BaseEffect> boltHit = Fx.Impact("nidia-sting", 0.8f);
    private static readonly Template<BaseBullet> barb = Shots.Template("shots/nidia",
        () => new BaseBullet { moveSpeed = 17, impactPrefab = barbHit }, 0.12f, leaf);

    private static readonly Template<BaseBullet> bolt = Shots.Template("fx/nidia-bolt",
        () => new BaseBullet { moveSpeed = 14, impactPrefab = boltHit }, BOLT_RADIUS, leaf, wake: "nidia-wake");

    private UnitSkill<AS_Nidia> ultimate;
    private UnitSkill<PS_Nidia_1> piercing;
    /// <summary>
    /// Built in Renew and handed over again at each cast, so a new skill level reaches the buff
    /// only at the next Renew.
    /// </summary>
    private List<StatsAdjustmentData> ultimateBuffs = [];

    public HeroNidia()
    {
        bulletPrefab = barb;
        splashImpact = barbHit;
        sfxShot = "sfx_nidia_shot";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<AS_Nidia>();
        piercing = FindSkill<PS_Nidia_1>();
    }

    public override void Renew()
    {
        base.Renew();
        // Without skill data, or at a level below 1, the list is empty and the cast gives no buff.
        ultimateBuffs = ultimate.Data is { } skill ? skill.GetBuffs(levelActiveSkill, this) : [];
    }

    protected override void ReleaseNormalAttack()
    {
        // A locked passive counts as a rate of 0, which the test below turns into a plain shot
        // without rolling. A rate of 0.25 pierces about one shot in four.
        float pierce = piercing.IsUnlocked ? piercing.Data.ratePierce.AtLevel(piercing.Level) : 0;
        Fire(barb, GetNormalAttackData(), isPiercing: pierce > 0 && Rand.Rules.Value() <= pierce);
        PlaySfxAttack();
    }

    protected override void CastSkill() => ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkillByDirection());

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var (skill, level) = ultimate;
        // Attack speed is read here, before the buffs are taken below, so a cast's own speed bonus
        // does not raise its bolts' multiplier. Moving TakeBuffs up could change the damage. At
        // 1.5 attacks per second and a skill figure of 2, each bolt deals 3 attacks' worth.
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, damageMultiply: stats.attackPerSecond * skill.damageMultiply,
            listCrowdControlData: skill.GetCrowdControlData(level, this));
        // The bolts pierce whatever the passive says; its rate applies to normal shots alone.
        foreach (float turn in new Fan(3, BOLT_SPREAD)) FireAlong(SkillHeading + turn, bolt, attack, isPiercing: true);
        PlaySfx("sfx_nidia_volley");
        CameraController.Instance.AddShake(SHAKE, SHAKE_SECONDS);
        buffController.TakeBuffs(ultimateBuffs);
        // Recovery counts from the release, not from the start of the cast: 0.5 s and then 0.65 s
        // make about 1.15 s.
        CompleteSkill(RECOVER_SECONDS);
    }
}
