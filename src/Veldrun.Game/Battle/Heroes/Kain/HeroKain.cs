/*
 * Shoots orbs whose critical hits splash, and as the skill drops iron balls around a chosen point.
 * ReleaseSkill starts RoutineSkill, which launches the balls at intervals, and each of them calls
 * ApplyDamageBall with its landing point to deal the damage. The splash hangs on OnEnemyTakeDamage
 * instead and needs no bullet of its own. Both halves read the skills that Init finds.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The dark bombardier: iron balls fall one after another around the point that he chooses, and his critical shots splash.
/// </summary>
public sealed class HeroKain : BaseHero
{
    private const float RELEASE_SECONDS = 0.4f;
    private const float RECOVER_SECONDS = 0.55f;
    private const float SECONDS_BETWEEN_BALLS = 0.2f;
    private const float FALL_SECONDS = 0.8f;
    private const float SCATTER = 0.5f;

    private static readonly Template<BaseEffect> smite = Fx.Impact("kain-smite", 0.5f);
    private static readonly Template<BaseBullet> orb =
        Shots.Template("shots/kain", () => new BaseBullet { moveSpeed = 15, impactPrefab = smite }, trail: Color.Hex(0xA45CFF));

    private static readonly Template<BaseEffect> ultimatePrefab = Fx.Pop("fx/kain-ball", seconds: 0);

    private UnitSkill<SK_Kain_Active> skillDataUltimate;
    private UnitSkill<SK_Kain_Passive_1> skillDataSplash;

    public HeroKain()
    {
        bulletPrefab = orb;
        splashImpact = smite;
        sfxShot = "sfx_kain_shot";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        skillDataUltimate = FindSkill<SK_Kain_Active>();
        skillDataSplash = FindSkill<SK_Kain_Passive_1>();
    }

    protected override void CastSkill() => ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        StartRoutine(RoutineSkill());
        // The recovery does not depend on the routine, so balls may still be falling when the
        // skill is over.
        CompleteSkill(RECOVER_SECONDS);
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // Only his own critical normal attacks go further; hits by others and the damage of his
        // balls stop here.
        if (data.attacker != this || data.type != DamageType.NORMAL_ATTACK || !data.isCrit || !skillDataSplash.IsUnlocked)
            return;
        var (splash, level) = skillDataSplash;
        Splash(data, splash.radius, splash.damageMultiply.AtLevel(level), splash.GetDebuffData(level, this));
    }

    /// <summary>The balls fall one by one around the aim, however far the player moves it meanwhile.</summary>
    private IEnumerator<Wait> RoutineSkill()
    {
        var (skill, level) = skillDataUltimate;
        // Landing points spread over half the blast radius, so a radius of 2 scatters them within
        // 1 and the blasts still cover the aim.
        float scatter = skill.radius.AtLevel(level) * SCATTER;
        for (int i = 0; i < skill.numberBalls; i++)
        {
            var landing = skillDestination + Rand.Rules.InFlattenedBall(scatter);
            // A ball falls for 0.8 seconds and the next starts after 0.2, so the first one lands
            // about when the fifth sets out.
            Flights.Fall(ultimatePrefab, landing, Ease.OutQuad, ApplyDamageBall, FALL_SECONDS);
            yield return Wait.Seconds(SECONDS_BETWEEN_BALLS);
        }
    }

    /// <summary>The stun at the highest level falls only on those whose health was low before this ball.</summary>
    private void ApplyDamageBall(Vector3 point)
    {
        var (skill, level) = skillDataUltimate;
        float radius = skill.radius.AtLevel(level);
        var stun = skill.GetCrowdControlData(level, this);
        // The crowd control is taken out of the shared attack, and the copy made below puts it
        // back for weak enemies only. Left in, it would reach everyone in the circle.
        var attack = SkillAttack(skillDataUltimate, skill.damageMultiplyPerBall) with { listCrowdControlData = null };
        // hpPercent is read before TakeAttack. If the threshold were 0.3, an enemy brought from
        // 0.5 to 0.2 by this ball would not be stunned by it, but could be by the next.
        foreach (var enemy in Targets.InCircle(point, radius, MOST_VICTIMS))
            enemy.TakeAttack(enemy.hpPercent <= skill.percentHpGetStun ? attack with { listCrowdControlData = stun } : attack);
        Flights.ShowExplosion(point, "kain-blast", radius, "sfx_kain_impact");
    }
}
