namespace Veldrun.Game.Battle;

// The ways of hitting that heroes have in common.
public abstract partial class BaseHero
{
    /// <summary>How many enemies one blast or splash can reach.</summary>
    public const int MOST_VICTIMS = 20;

    /// <summary>What a splash shows on those whom it reaches, usually the impact of the ordinary shot.</summary>
    protected ITemplate<BaseEffect>? splashImpact;

    private float volleyHeading;

    /// <summary>The way from the hero to the point that the player chose.</summary>
    protected float SkillHeading => Angles.Of(skillDestination - Position);

    /// <summary>A hit worth so many seconds of the hero's damage, with the skill's status effects.</summary>
    /// <param name="addsFlatDamage">The skill's own flat damage comes on top, as only a few skills have it.</param>
    protected AttackData SkillAttack<T>(UnitSkill<T> skill, float damageSeconds, bool addsFlatDamage = false)
        where T : BaseActiveSkillData =>
        new(this, DamageType.ACTIVE_SKILL, addsFlatDamage ? skill.Data.initialDamage : 0, stats.attackPerSecond * damageSeconds,
            listDamageOverTimeData: skill.Data.GetDamageOverTimeData(skill.Level, this),
            listStatsAdjustmentData: skill.Data.GetDebuffData(skill.Level, this),
            listCrowdControlData: skill.Data.GetCrowdControlData(skill.Level, this));

    protected static void Blast(Vector3 center, float radius, in AttackData attack)
    {
        foreach (var enemy in Targets.InCircle(center, radius, MOST_VICTIMS)) enemy.TakeAttack(attack);
    }

    /// <summary>
    /// Deals a share of a hit to its victim's neighbours. That is final damage: no defence, and never critical.
    /// </summary>
    /// <param name="debuffs">What each neighbour takes with its share.</param>
    protected void Splash(
        in ProcessedAttackData hit, float radius, float share, List<StatsAdjustmentData>? debuffs = null)
    {
        foreach (var enemy in Targets.InCircle(hit.victim.GetCenterBodyPoint(), radius, MOST_VICTIMS))
        {
            if (enemy == hit.victim) continue;
            if (debuffs != null) enemy.debuffController.TakeDebuffs(debuffs);
            enemy.TakeDamage(new ProcessedAttackData(this, enemy, DamageType.SPLASH, hit.damage * share));
            ShowImpactOn(enemy);
        }
    }

    /// <summary>Gives the victim a passive's debuffs, if the hit was a critical one of this hero's.</summary>
    protected void DebuffOnCrit<T>(in ProcessedAttackData hit, UnitSkill<T> passive) where T : BaseSkillDataRT
    {
        if (hit.isCrit && hit.attacker == this && passive.IsUnlocked)
            hit.victim.debuffController.TakeDebuffs(passive.Data.GetDebuffData(passive.Level, this));
    }

    /// <summary>So many of the turret and the other heroes, or all of them if there are fewer.</summary>
    protected IEnumerable<BasePlayer> RandomAllies(int count)
    {
        List<BasePlayer> others = [.. GameController.Instance.mode.Allies.Where(ally => ally != this)];
        others.Shuffle();
        return others.Take(count);
    }

    protected void ShowImpactOn(BaseUnit enemy) => RaiseImpact(splashImpact, enemy, enemy.GetCenterBodyPoint());

    /// <summary>Sends one projectile from the fire point, or another point, in a direction, whatever the target is.</summary>
    protected T FireAlong<T>(
        float heading, ITemplate<T> prefab, in AttackData attack, float speedMultiply = 1, bool isPiercing = false,
        Vector3? from = null)
        where T : BaseBullet
    {
        var bullet = PoolingController.Instance.GetBulletFromPool(prefab);
        bullet.Node.SetScale(1);
        bullet.Node.Rotation = heading;
        bullet.Active(from ?? firePoint.Position, attack, null, speedMultiply, isPiercing);
        return bullet;
    }

    /// <summary>A fan of the hero's own shots about the target; without one, about the way that the last volley went.</summary>
    protected void FireVolley(Fan fan, float damageMultiply, bool isPiercing = false)
    {
        float heading = AimVolley();
        var attack = GetNormalAttackData(damageMultiply);
        foreach (float turn in fan) FireAlong(heading + turn, bulletPrefab!, attack, isPiercing: isPiercing);
        PlaySfxAttack();
    }

    /// <summary>The way to the target from the fire point; without one, the way that the last volley went.</summary>
    protected float AimVolley()
    {
        if (target != null) volleyHeading = Angles.Of(target.GetCenterBodyPoint() - firePoint.Position);
        return volleyHeading;
    }

    /// <summary>
    /// A fan whose straight shot carries the whole attack and the others a share of it. Each shot pierces by its own luck.
    /// </summary>
    protected void FireSpread(Fan fan, ITemplate<BaseBullet> prefab, in AttackData attack, float sideShare, float pierceChance)
    {
        AimVolley();
        var side = attack.Scaled(sideShare);
        foreach (float turn in fan)
        {
            bool isPiercing = pierceChance >= 1 || (pierceChance > 0 && Rand.Rules.Chance(pierceChance));
            FireAlong(volleyHeading + turn, prefab, turn == 0 ? attack : side, isPiercing: isPiercing);
        }

        PlaySfxAttack();
    }
}
