/*
 * Runs Mizuki's two skills over the shared hero behaviour. Init looks up the skill data that the
 * rest reads. A cast plays the animation, then ReleaseSkill throws a bottle whose landing
 * callback, SpawnMolotovArea, lights the fire. Apart from that, OnEnemyTakeDamage answers her
 * critical hits with a splash.
 */
namespace Veldrun.Game.Battle;

/// <summary>The fire brewer: her bottle sets a strip of the field alight, and her critical hits burst.</summary>
public sealed class HeroMizuki : BaseHero
{
    private const float THROW_SECONDS = 0.6f;
    private const float FLIGHT_SECONDS = 0.3f;

    private static readonly Template<BaseEffect> flare = Fx.Impact("fire-burst", 0.5f);
    private static readonly Template<BaseBullet> firedrop =
        Shots.Template("shots/mizuki", () => new BaseBullet { moveSpeed = 14, impactPrefab = flare }, trail: Color.Hex(0xFF6FA0));

    private static readonly Template<BaseEffect> molotovPrefab = Fx.Pop("fx/mizuki-bottle", seconds: 0);
    private static readonly Template<BaseEffect> fxBurst = Fx.Pop("fx/mizuki-burst", seconds: 0.35f, scale: 1.3f);
    private static readonly Template<MolotovArea> molotovAreaPrefab = new("molotov-area", () => new MolotovArea());

    private UnitSkill<SK_Mizuki_Active> molotov;
    private UnitSkill<SK_Mizuki_Passive_1> critBurst;
    /// <summary>
    /// Made at the first throw and kept, so later throws reuse one delegate instead of allocating
    /// another.
    /// </summary>
    private Action<Vector3>? spawnArea;

    public HeroMizuki()
    {
        bulletPrefab = firedrop;
        splashImpact = flare;
        sfxShot = "sfx_flask";
    }

    public override void Init(int id)
    {
        base.Init(id);
        molotov = FindSkill<SK_Mizuki_Active>();
        critBurst = FindSkill<SK_Mizuki_Passive_1>();
    }

    protected override void CastSkill() => CompleteSkillWith(ReleaseSkillAfter(THROW_SECONDS, PlayAnimationSkill()));

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        Flights.Throw(molotovPrefab, firePoint.Position, skillDestination, FLIGHT_SECONDS, spawnArea ??= SpawnMolotovArea);
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // The hook can report hits that are not hers, so the attacker is checked as well as the
        // crit.
        if (!data.isCrit || data.attacker != this || !critBurst.IsUnlocked) return;
        Splash(data, critBurst.Data.radius.AtLevel(critBurst.Level), critBurst.Data.percentDamage.AtLevel(critBurst.Level));
        RaiseBlast(fxBurst, this, data.victim.GetCenterBodyPoint());
        PlaySfx("sfx_explosion_small");
    }

    /// <summary>The fire spans the field wherever the bottle breaks.</summary>
    private void SpawnMolotovArea(Vector3 point)
    {
        // Skill and stats are read when the bottle lands, so a change during its flight counts.
        var (skill, skillLevel) = molotov;
        // Dividing by the first level's duration fixes the burn rate, so a longer burn deals more
        // in all. With 0.15 and a first duration of 3 s, each second deals 5% of her damage per
        // second, and a 4 s burn 20%. The duration array must hold a first entry above zero.
        float damagePerSecond = stats.DamagePerSecond * skill.damageMultiply / skill.duration[0];
        // X is zeroed to centre the strip on the field, while the burst of particles below stays
        // where the bottle broke. The area takes damage per tick, hence the product with the
        // interval.
        EffectController.Instance.SpawnFx(molotovAreaPrefab).Active(
            this, point with { X = 0 }, damagePerSecond * skill.intervalApplyDamage, skill.duration.AtLevel(skillLevel),
            skill.intervalApplyDamage, skill.percentSlowMoveSpeed.AtLevel(skillLevel));
        Particles.Spawn("fire-burst", point, scale: 1.8f);
        PlaySfx("sfx_bottle_break");
    }
}
