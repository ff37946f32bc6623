/*
 * Runs a caster whose skill leaves an area burning after the cast has ended, and who reacts to
 * hits and deaths among the enemies. CastSkill schedules both the release and the end;
 * ReleaseSkill spawns the circle and keeps it in fxFireCircle, which OnEnemyDie consults to decide
 * whether a death sets off an explosion. OnEnemyTakeDamage adds the splash to her normal shots,
 * and OnInitModeDone buffs her neighbours. Init must come first, as it fills the skill fields that
 * these read.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The spark dancer: she lights a circle of fire where the player points, in which the dead explode and stun their
/// neighbours; her shots splash, and she quickens the heroes beside her.
/// </summary>
public sealed class HeroAnnie : BaseHero
{
    public const float EXPLOSION_RADIUS = 1.5f;

    private const float RELEASE_SECONDS = 0.45f;
    private const float CAST_SECONDS = 0.733f;

    private static readonly Template<BaseEffect> spark = Fx.Impact("annie-spark", 0.5f);
    private static readonly Template<BaseBullet> bolt =
        Shots.Template("shots/annie", () => new BaseBullet { moveSpeed = 15, impactPrefab = spark }, trail: Color.Hex(0xFFD23C));

    private static readonly Template<AnnieFireCircle> fireCirclePrefab = new("annie-fire-circle", () => new AnnieFireCircle());
    private static readonly Template<BaseEffect> explosion = Fx.Impact("annie-burst", EXPLOSION_RADIUS);

    private UnitSkill<SK_Annie_Active> skillDataUltimate;
    private UnitSkill<SK_Annie_Passive_1> skillDataSplash;
    private UnitSkill<SK_Annie_Passive_2> skillDataBuff;
    private AnnieFireCircle? fxFireCircle;

    public HeroAnnie()
    {
        bulletPrefab = bolt;
        splashImpact = spark;
        sfxShot = "sfx_annie_shot";
    }

    /// <summary>While the circle burns; she shoots again long before it goes out.</summary>
    public bool isActiveUltimate => fxFireCircle is { IsAlive: true, Node.Active: true };

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        skillDataUltimate = FindSkill<SK_Annie_Active>();
        skillDataSplash = FindSkill<SK_Annie_Passive_1>();
        skillDataBuff = FindSkill<SK_Annie_Passive_2>();
    }

    protected override void CastSkill()
    {
        // Both delays count from the start of the cast, so about 0.28 seconds of it remain once
        // the circle is lit.
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    /// <summary>One circle burns at a time: a new one puts out the last.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var (skill, level) = skillDataUltimate;
        float duration = skill.duration.AtLevel(level);
        // Turns the damage of a whole burn into that of one tick: a damageMultiply of 6 over 3
        // seconds, at an interval of 0.5, gives 6 / 3 * 0.5 = 1 second of her damage.
        var tick = SkillAttack(skillDataUltimate, skill.damageMultiply / duration * skill.intervalDamage);
        if (isActiveUltimate) fxFireCircle!.Deactive();
        fxFireCircle = EffectController.Instance.SpawnFx(fireCirclePrefab);
        // SkillAttack also put in the skill's crowd control, which is the stun meant for
        // explosions. Left in, it would go out with every tick; the slow is a debuff and stays.
        fxFireCircle.Active(skillDestination, skill.radius, duration, skill.intervalDamage, tick with { listCrowdControlData = null });
        Particles.Spawn("fire-burst", skillDestination, skill.radius);
        PlaySfx("sfx_annie_circle");
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // The splash itself is her damage too, but of type SPLASH, so the type check keeps it from
        // splashing again without end. The circle's ticks are ACTIVE_SKILL and do not splash
        // either.
        if (data.attacker != this || data.type != DamageType.NORMAL_ATTACK || !skillDataSplash.IsUnlocked) return;
        var (splash, level) = skillDataSplash;
        Splash(data, splash.radius.AtLevel(level), splash.damageMultiply.AtLevel(level));
    }

    /// <summary>Whoever killed it, an enemy that dies in the circle explodes. The explosion only stuns.</summary>
    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        var point = data.victim.GetCenterBodyPoint();
        if (!isActiveUltimate || !fxFireCircle!.Holds(point)) return;
        var stun = skillDataUltimate.Data.GetCrowdControlData(skillDataUltimate.Level, this);
        // The blast is centred on the dead enemy, so it can stun neighbours who stand outside the
        // circle.
        foreach (var enemy in Targets.InCircle(point, EXPLOSION_RADIUS, MOST_VICTIMS)) enemy.ccController.TakeCC(stun);
        RaiseBlast(explosion, this, point);
        PlaySfx("sfx_annie_burst");
    }

    /// <summary>The neighbours' buffs last the battle.</summary>
    protected override void OnInitModeDone()
    {
        base.OnInitModeDone();
        var (buff, level) = skillDataBuff;
        var mode = GameController.Instance.mode;
        // Level 2 brings the left neighbour's buff and level 3 adds the right one's: from slot 1
        // at level 3, slot 0 gains attack and slot 2 attack speed. An empty slot is passed over.
        if (level >= 2 && slotIndex > 0 && mode.GetHeroBySlotIndex(slotIndex - 1) is { } left)
        {
            left.AddConstantBuffs(new StatsModifier(StatsModifierType.ATTACK_PERCENT, buff.buffAttackHeroLeft));
            // Stats are worked out from the modifiers only when they are reloaded, so the new buff
            // needs this to count.
            left.ReloadStats();
        }

        if (level >= 3 && slotIndex < 3 && mode.GetHeroBySlotIndex(slotIndex + 1) is { } right)
        {
            right.AddConstantBuffs(new StatsModifier(StatsModifierType.ATTACK_SPEED, buff.buffFireRateHeroRight));
            right.ReloadStats();
        }
    }
}
