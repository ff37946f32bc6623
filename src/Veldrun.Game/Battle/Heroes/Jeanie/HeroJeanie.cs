/*
 * Shoots notes that may paralyse, and as the skill strums a chord that buffs Jeanie and some
 * random allies. ReleaseSkill hands out the buffs, while the paralysis hangs on OnEnemyTakeDamage
 * and so comes after the damage of a note. Both read the skills that Init finds.
 */
namespace Veldrun.Game.Battle;

/// <summary>The storm bard: her chord spurs on herself and some of her allies, and her notes may paralyse.</summary>
public sealed class HeroJeanie : BaseHero
{
    private const float STRUM_SECONDS = 0.35f;
    private const float CAST_SECONDS = 0.7f;

    private static readonly Color spark = Color.Hex(0xFFE04A);
    private static readonly Template<BaseEffect> zap = Fx.Impact("lightning", 0.6f);
    private static readonly Template<BaseBullet> note =
        Shots.Template("shots/jeanie", () => new BaseBullet { moveSpeed = 14, impactPrefab = zap }, trail: spark);

    private static readonly Template<FxAura> fxBuffPrefab = FxAura.Template("fx/jeanie-buff", spark, scale: 1.15f);

    private UnitSkill<SK_Jeanie_Active> encore;
    private UnitSkill<SK_Jeanie_Passive_1> paralyzeShot;

    public HeroJeanie()
    {
        bulletPrefab = note;
        sfxShot = "sfx_guitar_note";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        encore = FindSkill<SK_Jeanie_Active>();
        paralyzeShot = FindSkill<SK_Jeanie_Passive_1>();
    }

    protected override void CastSkill()
    {
        // Both times count from the cast, so the chord sounds at 0.35 seconds and the skill ends
        // at 0.7. STRUM_SECONDS has to stay the shorter of the two, or the skill would end before
        // its buffs are given.
        ReleaseSkillAfter(STRUM_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var buffs = encore.Data.GetBuffs(encore.Level, this);
        // She is appended after the draw, so she gets the buff even when no ally is picked. The
        // one list made above goes to each of them, with her as its source.
        foreach (var ally in RandomAllies(encore.Data.numberHeroesBuff.AtLevel(encore.Level)).Append(this))
        {
            ally.buffController.TakeBuffs(buffs);
            EffectController.Instance.SpawnFx(fxBuffPrefab).Active(ally, encore.Data.duration);
            RaiseImpact(zap, ally, ally.GetCenterBodyPoint(), scale: 2);
        }

        Particles.Spawn("jeanie-chord", GetCenterBodyPoint());
        PlaySfx("sfx_guitar_chord");
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // The tests on attacker and type keep hits by others, and her own damage of other types,
        // from paralysing.
        if (data.attacker == this && data.type == DamageType.NORMAL_ATTACK && paralyzeShot.IsUnlocked)
            data.victim.ccController.TakeCC(paralyzeShot.Data.GetCrowdControlData(paralyzeShot.Level, this));
    }
}
