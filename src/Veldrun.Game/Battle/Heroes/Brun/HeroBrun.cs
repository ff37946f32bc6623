namespace Veldrun.Game.Battle;

/// <summary>
/// The druid: her fan of thorns widens with her multishot, those she fells burst onto their neighbours, and her grove covers
/// the whole field, hurting and slowing all on it.
/// </summary>
public sealed class HeroBrun : BaseHero
{
    private const float RELEASE_SECONDS = 0.35f;
    private const float THORN_SPACING = 5;

    private static readonly Template<BaseEffect> thornHit = Fx.Impact("brun-thorns", 0.45f);
    private static readonly Template<BaseBullet> thorn = Shots.Template("shots/brun",
        () => new BaseBullet { moveSpeed = 15, impactPrefab = thornHit }, 0.12f, Color.Hex(0x7BD84A));

    private static readonly Template<FxUltimateBrun> grove = new("brun-grove", () => new FxUltimateBrun());

    private UnitSkill<AS_BrunUltimate> ultimate;
    private UnitSkill<PS_CorspeBurn> corpseBurn;
    private UnitSkill<PS_BrunMultishot> multishot;

    public HeroBrun()
    {
        bulletPrefab = thorn;
        splashImpact = thornHit;
        sfxShot = "sfx_brun_thorn";
    }

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<AS_BrunUltimate>();
        corpseBurn = FindSkill<PS_CorspeBurn>();
        multishot = FindSkill<PS_BrunMultishot>();
    }

    /// <summary>The count comes from the passive's table, not from the stat that it raises.</summary>
    protected override void ReleaseNormalAttack()
    {
        int count = multishot.IsUnlocked ? multishot.Data.numberBulletIncrease.AtLevel(multishot.Level) + 1 : 1;
        float share = Fan.ShareOfEach(count)
            * (multishot.IsUnlocked ? multishot.Data.damageMultiply.AtLevel(multishot.Level) : 1);
        FireVolley(new Fan(count, THORN_SPACING) { Centred = true }, share);
    }

    protected override void CastSkill()
    {
        CompleteSkillWith(ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill()));
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        PlaySfx("sfx_brun_grove");
        EffectController.Instance.SpawnFx(grove).Active(GameController.Instance.map.centerPoint.Position, ApplyFieldDamage);
    }

    /// <summary>Those whom her own hits fell burst; a kill by the grove or by a burst does not.</summary>
    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        base.OnEnemyDie(data);
        if (!corpseBurn.IsUnlocked || data.attacker != this || data.type is DamageType.ACTIVE_SKILL or DamageType.SPLASH) return;
        var attack = new AttackData(this, DamageType.SPLASH,
            damageMultiply: corpseBurn.Data.damageMultiply.AtLevel(corpseBurn.Level) * stats.attackPerSecond);
        foreach (var enemy in Targets.InCircle(data.victim.GetCenterBodyPoint(), corpseBurn.Data.radius, MOST_VICTIMS))
        {
            if (enemy == data.victim) continue;
            enemy.TakeAttack(attack);
            ShowImpactOn(enemy);
        }

        Particles.Spawn("brun-burst", data.victim.GetCenterBodyPoint(), corpseBurn.Data.radius);
    }

    /// <summary>The grove's ticks together deal its whole multiplier of seconds of her damage to one who stays on the field.</summary>
    private void ApplyFieldDamage(FxUltimateBrun field) => StartRoutine(RoutineField(field));

    private IEnumerator<Wait> RoutineField(FxUltimateBrun field)
    {
        var (skill, level) = ultimate;
        float interval = skill.intervalApplyDamage, duration = skill.duration;
        float perTick = skill.totalDamageMultiply.AtLevel(level) / (duration / interval);
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, damageMultiply: stats.attackPerSecond * perTick,
            listStatsAdjustmentData: skill.GetDebuffData(level, this));
        for (float timer = 0; timer < duration; timer += interval)
        {
            foreach (var enemy in Targets.InBox(Vector3.Zero, Camera.View.Size)) enemy.TakeAttack(attack);
            yield return Wait.Seconds(interval);
        }

        field.Deactive();
    }
}
