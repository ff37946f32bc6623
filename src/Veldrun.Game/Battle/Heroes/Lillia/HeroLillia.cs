/*
 * Runs a hero who lays a damaging area on a chosen point and whose normal hits may splash and
 * poison. CastSkill schedules ReleaseSkill, which shows the call and, after a delay, has
 * SpreadMire start a PoisonMire with a ready-made tick attack. OnEnemyTakeDamage handles the
 * splash separately, by a roll for each normal hit of hers. Both paths read the skills that Init
 * looks up.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// Nerine, the marsh witch: she calls a poisonous mire onto the point that the player chooses, her shots may splash and
/// poison, and she hurts the poisoned more.
/// </summary>
public sealed class HeroLillia : BaseHero
{
    private const float RELEASE_SECONDS = 0.4f;
    private const float CAST_SECONDS = 0.667f;
    private const float CALL_SECONDS = 0.3f;

    private static readonly Template<BaseEffect> venom = Fx.Impact("lillia-venom", 0.5f);
    private static readonly Template<BaseBullet> drop =
        Shots.Template("shots/lillia", () => new BaseBullet { moveSpeed = 14, impactPrefab = venom }, trail: Color.Hex(0x7CE05A));

    private static readonly Template<BaseEffect> fxCallUltimate = Fx.Impact("lillia-call");
    private static readonly Template<PoisonMire> fxUltimate = new("lillia-mire", () => new PoisonMire());

    private UnitSkill<SK_Lillia_Active> skillDataUltimate;
    private UnitSkill<SK_Lillia_Passive_1> skillDataSplash;

    public HeroLillia()
    {
        bulletPrefab = drop;
        splashImpact = venom;
        sfxShot = "sfx_lillia_shot";
    }

    public override void Init(int id)
    {
        base.Init(id);
        skillDataUltimate = FindSkill<SK_Lillia_Active>();
        skillDataSplash = FindSkill<SK_Lillia_Passive_1>();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    /// <summary>The mire spreads where it was called a moment after the call.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        PlaySfx("sfx_lillia_mire");
        // Copied to a local so that the delayed mire lands where the call was shown, even if
        // skillDestination changes meanwhile.
        var point = skillDestination;
        RaiseBlast(fxCallUltimate, this, point);
        Delay(CALL_SECONDS, () => SpreadMire(point));
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // Only her own normal attacks may roll for a splash; damage of another type or from
        // another hero stops here.
        if (data.attacker != this || data.type != DamageType.NORMAL_ATTACK || !skillDataSplash.IsUnlocked) return;
        var (splash, level) = skillDataSplash;
        if (!Rand.Rules.Chance(splash.rate.AtLevel(level))) return;
        var poison = splash.GetDamageOverTimeData(level, this);
        Splash(data, splash.radius.AtLevel(level), splash.damageMultiply.AtLevel(level));
        // The poison is applied in its own pass, since Splash is given only damage. The circle is
        // centred on the victim and has the splash's radius, so both reach equally far.
        foreach (var enemy in Targets.InCircle(data.victim.GetCenterBodyPoint(), splash.radius.AtLevel(level), MOST_VICTIMS))
            enemy.dotController.TakeDots(poison);
    }

    private void SpreadMire(Vector3 point)
    {
        var (skill, level) = skillDataUltimate;
        float duration = skill.duration.AtLevel(level);
        // The total is spread evenly over time, then cut to one tick: a total of 6 over 4 seconds
        // at an interval of 1 gives 1.5 a tick. A longer duration at the same total therefore
        // weakens each tick.
        var tick = SkillAttack(skillDataUltimate, skill.totalDamageMultiply / duration * skill.intervalApplyDamage);
        EffectController.Instance.SpawnFx(fxUltimate).Active(point, skill.radius, duration, skill.intervalApplyDamage, tick);
    }
}
