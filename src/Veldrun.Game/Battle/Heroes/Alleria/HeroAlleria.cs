/*
 * Fires an archer's normal shots and runs her active skill as a chain of separate draws.
 * UseActiveSkill in the base calls CastSkill, which sets remainingPowerArrow and draws the bow;
 * the clip's eventSkill event then leads to ReleaseSkill, which fires one arrow, and the clip's
 * end either draws again or completes the skill. With totalArrows at 2 that is draw, fire, draw,
 * fire, complete. Init must run before an attack or a cast, since it fills the skill fields that
 * both read.
 */
namespace Veldrun.Game.Battle;

/// <summary>The archer: power arrows pierce a whole line of enemies, and a lucky shot is two volleys of three.</summary>
public sealed class HeroAlleria : BaseHero
{
    private const float POWER_ARROW_SPEED = 1.5f;
    private const float VOLLEY_DAMAGE = 0.8f;

    private static readonly Fan volley = new(Count: 3, Spacing: 5);
    private static readonly Color leaf = Color.Hex(0x9BEA5A);
    private static readonly Template<BaseBullet> arrow =
        Shots.Template("shots/alleria", () => new BaseBullet { impactPrefab = Fx.Hit }, radius: 0.1f, trail: leaf);

    private static readonly Template<BaseEffect> gust = Fx.Impact("alleria-gust");
    private static readonly Template<PowerArrow> arrowSkillPrefab = Shots.Template("fx/alleria-power-arrow",
        () => new PowerArrow { moveSpeed = 9, impactPrefab = gust, sfxImpact = "sfx_blunt_hit" }, PowerArrow.RADIUS,
        wake: "alleria-wake");

    private readonly DoubleVolley multiArrow;
    private UnitSkill<SK_Alleria_Active> powerArrow;
    private UnitSkill<SK_Alleria_Passive_1> bonusArrow;
    private int remainingPowerArrow;

    public HeroAlleria()
    {
        bulletPrefab = arrow;
        sfxShot = "sfx_arrow";
        multiArrow = new DoubleVolley(this, () => FireVolley(volley, VOLLEY_DAMAGE));
    }

    /// <summary>
    /// A stun that replaces the cast clip ends the skill at the next Update, instead of leaving
    /// isPlayingSkill set until she is free. Arrows not yet shot are dropped with it, and the next
    /// CastSkill sets the count anew.
    /// </summary>
    protected override bool EndsSkillWhileHeld => true;

    /// <summary>Her power arrows may stun a whole field at once: the marks are made with its enemies.</summary>
    public override void Warm(int enemies) =>
        PoolingController.Instance.Warm(EffectController.fxStun, Math.Min(enemies, UnitSet<BaseEnemy>.FIELD));

    public override void Init(int id)
    {
        base.Init(id);
        powerArrow = FindSkill<SK_Alleria_Active>();
        bonusArrow = FindSkill<SK_Alleria_Passive_1>();
    }

    protected override void ReleaseNormalAttack()
    {
        if (!bonusArrow.IsUnlocked || !multiArrow.TryFire(bonusArrow.Data.rate.AtLevel(bonusArrow.Level)))
            base.ReleaseNormalAttack();
    }

    protected override void CastSkill()
    {
        remainingPowerArrow = powerArrow.Data.totalArrows;
        DrawBow();
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        base.OnAnimationEventExecute(entry, e);
        if (e.Name == eventSkill) ReleaseSkill();
    }

    protected override void OnAnimationComplete(ClipEntry entry)
    {
        base.OnAnimationComplete(entry);
        // Attack clips end here too. Without this check, one that ends after an interrupted cast,
        // with arrows still counted, would draw the bow for a skill that is over.
        if (!IsCast(entry)) return;
        if (remainingPowerArrow > 0) DrawBow();
        else CompleteSkill(0);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        remainingPowerArrow--;
        var attack = SkillAttack(powerArrow, powerArrow.Data.damageMultiply, addsFlatDamage: true);
        // The heading runs from her position to the chosen point, while the arrow leaves from the
        // fire point that DrawBow picked for the pose.
        FireAlong(SkillHeading, arrowSkillPrefab, attack, POWER_ARROW_SPEED, isPiercing: true);
        RaiseBlast(gust, this, firePoint.Position);
        PlaySfxAttack();
    }

    private void DrawBow()
    {
        PlayAnimationSkillByDirection();
        PlaySfx("sfx_power_arrow");
    }
}
