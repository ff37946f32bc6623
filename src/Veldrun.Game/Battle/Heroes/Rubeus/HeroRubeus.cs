/*
 * Runs Rubeus's volleys, his row of swords and the splash that follows a hit. The first passive
 * feeds two places: ReleaseNormalAttack takes the number of bolts from it, and OnEnemyTakeDamage
 * rolls its splash chance when a bolt has dealt damage. The cast goes through CastSkill to
 * ReleaseSkill, which launches the swords with their burn and slow attached. Init has to find both
 * skills first.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The dark knight: his fan of bolts widens and may splash, and his row of burning swords sweeps up the whole field.
/// </summary>
public sealed class HeroRubeus : BaseHero
{
    private const float RELEASE_SECONDS = 0.4f;
    private const float CAST_SECONDS = 1.2f;
    private const float ROW_MARGIN = 0.7f;
    private const float BOLT_SPACING = 5;

    /// <summary>
    /// Has to stay above the shot templates, which read it as they are built, in textual order.
    /// </summary>
    private static readonly Color ember = Color.Hex(0xFF5A3C);
    private static readonly Template<BaseEffect> emberHit = Fx.Impact("fire-burst", 0.35f);
    private static readonly Template<BaseBullet> boltShot = Shots.Template("shots/rubeus",
        () => new BaseBullet { moveSpeed = 16, impactPrefab = emberHit }, 0.12f, ember);

    private static readonly Template<BaseBullet> prefabUltimate = Shots.Template("fx/rubeus-sword",
        () => new BaseBullet { moveSpeed = 10, impactPrefab = emberHit, sfxImpact = "sfx_fire" }, 0.3f, ember,
        wake: "rubeus-wake");

    private UnitSkill<SK_Rubeus_Active> ultimate;
    private UnitSkill<SK_Rubeus_Passive_1> passive1;

    public HeroRubeus()
    {
        bulletPrefab = boltShot;
        splashImpact = emberHit;
        sfxShot = "sfx_rubeus_bolt";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Rubeus_Active>();
        passive1 = FindSkill<SK_Rubeus_Passive_1>();
    }

    protected override void ReleaseNormalAttack()
    {
        // The passive counts extra bolts, so an increase of 2 fires 3; while it is locked he fires
        // one.
        int count = passive1.IsUnlocked ? passive1.Data.numberBulletIncrease.AtLevel(passive1.Level) + 1 : 1;
        FireVolley(new Fan(count, BOLT_SPACING) { Centred = true }, Fan.ShareOfEach(count));
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var (skill, level) = ultimate;
        // The slow is missing at the first level, where CreateDebuffs returns null; the burn is
        // there at each level.
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, damageMultiply: skill.damageMultiply * stats.attackPerSecond,
            listDamageOverTimeData: skill.GetDamageOverTimeData(level, this),
            listStatsAdjustmentData: skill.GetDebuffData(level, this));
        FieldRow.Launch(prefabUltimate, skill.numberOfSwords.AtLevel(level), ROW_MARGIN, FieldRow.TurretHeight(this), attack);
        PlaySfx("sfx_rubeus_swords");
        CameraController.Instance.AddShake(CameraShakeType.Medium);
    }

    /// <summary>A normal hit may splash a share of itself onto its neighbours; at the top level all of them, victim too, burn.</summary>
    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // The swords carry ACTIVE_SKILL, so their hits stop here and do not splash.
        if (!passive1.IsUnlocked || data.attacker != this || data.type != DamageType.NORMAL_ATTACK) return;
        var (skill, level) = passive1;
        float chance = skill.rateSplash.AtLevel(level);
        // The test for zero is needed because a roll of exactly 0 is not greater than a chance of
        // 0 and would pass.
        if (chance <= 0 || Rand.Rules.Value() > chance) return;
        // Taken before the splash, so the burn is centred on the point of the hit whatever the
        // splash does to the victim.
        var centre = data.victim.GetCenterBodyPoint();
        Splash(data, skill.radiusSplash, skill.damageSplash);
        // Below the top level CreateDamageOverTime returns null, and the splash stays without a
        // burn.
        if (skill.GetDamageOverTimeData(level, this) is not { } burn) return;
        foreach (var enemy in Targets.InCircle(centre, skill.radiusSplash, MOST_VICTIMS)) enemy.dotController.TakeDots(burn);
    }
}
