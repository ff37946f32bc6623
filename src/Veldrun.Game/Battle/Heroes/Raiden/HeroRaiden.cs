/*
 * Turns damage events into lightning. A normal attack sends out a Thunder that deals its damage a
 * moment later, and that damage returns through OnEnemyTakeDamage, which starts a chain of weaker
 * bolts and, on a critical hit, a shock around the victim. The wrath deals its damage directly and
 * uses bolts as pictures. Init has to fill the three skill handles before an attack, cast or Warm
 * reads them.
 */
namespace Veldrun.Game.Battle;

/// <summary>The storm knight: his hits fall from the sky and chain, and his wrath strikes the whole field at once.</summary>
public sealed class HeroRaiden : BaseHero
{
    private const float STRIKE_SECONDS = 0.65f;
    private const float CAST_SECONDS = 1.3f;
    private const int MOST_SHOCKED = 5;
    private const float ATTACK_THICKNESS = 0.8f;
    private const float CHAIN_THICKNESS = 0.28f;
    private const float WRATH_THICKNESS = 1.5f;

    private static readonly Template<Thunder> thunderPrefab = new("thunder", () => new Thunder());
    private static readonly Template<BaseEffect> fxShock = Fx.Pop("fx/raiden-shock");

    private UnitSkill<SK_Raiden_Active> thunderWrath;
    private UnitSkill<SK_Raiden_Passive_1> thunderSplash;
    private UnitSkill<SK_Raiden_Passive_2> staticField;

    public HeroRaiden() => sfxShot = "sfx_thunder_crack";

    public override void Init(int id)
    {
        base.Init(id);
        thunderWrath = FindSkill<SK_Raiden_Active>();
        thunderSplash = FindSkill<SK_Raiden_Passive_1>();
        staticField = FindSkill<SK_Raiden_Passive_2>();
    }

    /// <summary>
    /// His wrath strikes and paralyses each enemy on the field, and each of those strikes chains from a search of its own and
    /// may shock from another.
    /// </summary>
    public override void Warm(int enemies)
    {
        int field = Math.Min(enemies, UnitSet<BaseEnemy>.FIELD);
        var pools = PoolingController.Instance;
        // Each wrath strike needs its own bolt plus one for each bounce: 10 enemies at 2 bounces
        // need 10 * (2 + 1) = 30.
        pools.Warm(thunderPrefab, field * (thunderSplash.Data.GetBounces(thunderSplash.Level) + 1));
        pools.Warm(EffectController.fxParalyze, field);
        EffectController.WarmImpacts(fxShock, field);
        // One search for the wrath itself, then a chain and a shock search for each enemy struck:
        // 10 enemies make 21.
        Targets.Warm(2 * field + 1, field);
    }

    protected override void ReleaseNormalAttack()
    {
        if (target == null) return;
        GetThunder(ATTACK_THICKNESS).Active(target, GetNormalAttackData(), isApplyDamage: true);
        PlaySfxAttack();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(STRIKE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
        Particles.Spawn("raiden-storm", CameraController.top);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var attack = SkillAttack(thunderWrath, thunderWrath.Data.damageMultiply, addsFlatDamage: true);
        foreach (var enemy in Targets.Where(static enemy => enemy.IsInBattleField()))
        {
            // The damage is dealt here, so the bolt below gets isApplyDamage false; with true,
            // Thunder would hit the enemy a second time.
            enemy.TakeAttack(attack);
            GetThunder(WRATH_THICKNESS).Active(enemy, attack, isApplyDamage: false);
        }

        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        PlaySfx("sfx_thunder_wrath");
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker != this) return;
        // Chain bolts carry SPLASH, so they start no chain of their own; otherwise two neighbours
        // could pass bolts back and forth. Their critical hits can still shock.
        if (data.type != DamageType.SPLASH) Chain(data.victim);
        if (data.isCrit && staticField.IsUnlocked) Shock(data.victim.GetCenterBodyPoint());
    }

    private static Thunder GetThunder(float thickness)
    {
        var thunder = PoolingController.Instance.GetBulletFromPool(thunderPrefab);
        // Set at each use, because a pooled bolt may still have the thickness of its last one.
        thunder.thickness = thickness;
        return thunder;
    }

    /// <summary>It chains while the passive is still locked, too.</summary>
    private void Chain(BaseUnit victim)
    {
        int bounces = thunderSplash.Data.GetBounces(thunderSplash.Level);
        // Strength follows the bounces allowed, not the enemies found: the 2 bounces of the locked
        // passive give each bolt 0.55, even if it reaches one enemy.
        var attack = new AttackData(this, DamageType.SPLASH, damageMultiply: SK_Raiden_Passive_1.DamageOfChain(bounces));

        // The search finds the victim too.
        foreach (var enemy in Targets.InCircle(victim.GetCenterBodyPoint(), thunderSplash.Data.radius, bounces + 1))
        {
            // If the victim is missing from the results, all bounces + 1 places may hold other
            // enemies, and the countdown stops the extra bolt.
            if (enemy == victim || bounces <= 0) continue;
            bounces--;
            GetThunder(CHAIN_THICKNESS).Active(enemy, attack, isApplyDamage: true);
        }
    }

    private void Shock(Vector3 center)
    {
        float radius = staticField.Data.radius.AtLevel(staticField.Level);
        float share = staticField.Data.percentHealthAsDamage.AtLevel(staticField.Level);
        foreach (var enemy in Targets.InCircle(center, radius, MOST_SHOCKED))
        {
            // Other enemy types are skipped after the search, so they still use up places among
            // the five.
            if (enemy.type == EnemyType.NORMAL) enemy.TakeAttack(this, enemy.hp * share, isShowDamage: false);
        }

        RaiseImpact(fxShock, this, center, radius);
    }
}
