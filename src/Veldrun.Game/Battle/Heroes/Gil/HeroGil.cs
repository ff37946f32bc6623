namespace Veldrun.Game.Battle;

/// <summary>
/// The brawler: in his frenzy he is faster and stronger, and each strike hits the enemies nearest him around his target at
/// once, with a line of smoke to each. Every kill gives him a short boost of a stat.
/// </summary>
public sealed class HeroGil : BaseHero
{
    public const float RADIUS_OVERLAP = 4;

    /// <summary>No strike reaches farther from him: the root of a thousand.</summary>
    private const float FARTHEST = 31.6227766f;

    private static readonly Color spark = Color.Hex(0xFFE45A);
    private static readonly Template<BaseEffect> jolt = Fx.Impact("lightning", 0.5f);
    private static readonly Template<BaseBullet> bolt =
        Shots.Template("shots/gil", () => new BaseBullet { moveSpeed = 17, impactPrefab = jolt }, trail: spark);

    private static readonly Template<LineSmokeTrail> prefabLineSmoke = LineSmokeTrail.Template(Color.Hex(0xFFE066), startWidth: 0.12f);
    private static readonly Template<FxAura> fxFrenzy = FxAura.Template("fx/gil-frenzy", spark, scale: 1.2f);

    private readonly List<BaseUnit> enemiesAttackSkill = [];
    private UnitSkill<SK_Gil_Active> frenzy;
    private UnitSkill<SK_Gil_Passive_1> upStats;
    private List<CrowdControlData>? ccDataActiveSkill;
    private Routine ieDisableSkill;
    private ClipEntry? attackSkillEntry;
    private BaseEffect? aura;

    public HeroGil()
    {
        bulletPrefab = bolt;
        splashImpact = jolt;
        sfxShot = "sfx_gil_shot";
    }

    /// <summary>Each strike hits at most so many.</summary>
    public int numberEnemyAttack => frenzy.Data.quantityEnemy;

    public float timeActiveSkill => frenzy.Data.duration.AtLevel(frenzy.Level);

    public override void Init(int id)
    {
        base.Init(id);
        frenzy = FindSkill<SK_Gil_Active>();
        upStats = FindSkill<SK_Gil_Passive_1>();
        ccDataActiveSkill = frenzy.Level >= SkillUtils.MAX_SKILL_LEVEL ? frenzy.Data.GetCrowdControlData(frenzy.Level, this) : null;
    }

    /// <summary>The enemies of one strike, nearest to him first, and never one twice.</summary>
    public List<BaseUnit> ChooseStruck()
    {
        enemiesAttackSkill.Clear();
        if (target == null) return enemiesAttackSkill;
        var center = GetCenterBodyPoint();
        var candidates = Targets.InCircle(target.GetCenterBodyPoint(), RADIUS_OVERLAP, MOST_VICTIMS);
        while (enemiesAttackSkill.Count < numberEnemyAttack
            && candidates.Nearest(center, FARTHEST, enemiesAttackSkill) is { } next)
            enemiesAttackSkill.Add(next);

        return enemiesAttackSkill;
    }

    /// <summary>There is no cast, and his allies hear of no skill. The frenzy lasts its whole time, even when he is stopped.</summary>
    protected override void CastSkill()
    {
        ReloadStats();
        lastTimeAttack = float.NegativeInfinity;
        skillDestination = target?.GetCenterBodyPoint() ?? GetCenterBodyPoint() + Node.Up;
        attackSkillEntry = PlayAnimationSkillByDirection(isLoop: true);
        UpdateSkillSpecial();
        ieDisableSkill.Stop();
        ieDisableSkill = Delay(timeActiveSkill, () => CompleteSkill(0));
        var frenzyAura = EffectController.Instance.SpawnFx(fxFrenzy);
        frenzyAura.Active(this, timeActiveSkill);
        aura = frenzyAura;
        PlaySfx("sfx_gil_frenzy");
    }

    protected override void OnSkillEnded()
    {
        ieDisableSkill.Stop();
        aura?.Deactive();
        aura = null;
        attackSkillEntry = null;
        ReloadStats();
    }

    /// <summary>While he is held he strikes no more, but another pose does not end his frenzy: only its time does.</summary>
    protected override void Update()
    {
        if (!isPlayingSkill) base.Update();
        else if (!ccController.IsDisableAction) UpdateSkillSpecial();
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (isPlayingSkill) AddModifier(frenzy.Data.GetModifierWhenActive(frenzy.Level));
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        base.OnAnimationEventExecute(entry, e);
        if (e.Name == eventSkill && IsCast(entry)) ReleaseAttackSkill();
    }

    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        if (data.attacker == this && upStats.Data.GetStatsIncrease(upStats.Level, this) is { } buff)
            buffController.TakeBuffs(buff);
    }

    /// <summary>A strike at his attack rate, in the pose that points at his target.</summary>
    private void UpdateSkillSpecial()
    {
        CheckTarget();
        if (target == null) return;
        FaceToTarget();
        if (Time.Now - lastTimeAttack < stats.AttackRate) return;
        lastTimeAttack = Time.Now;
        skillDestination = target.GetCenterBodyPoint();
        if (attackSkillEntry == null || currentAnim != AimPoses.SkillClip(AimPoses.For(AngleTo(skillDestination))))
            attackSkillEntry = PlayAnimationSkillByDirection(isLoop: true);
        attackSkillEntry.Speed = attackSkillEntry.Length * stats.attackPerSecond;
    }

    private void ReleaseAttackSkill()
    {
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, frenzy.Data.multiDamage.AtLevel(frenzy.Level), 1,
            AttackCritType.Critable, listCrowdControlData: ccDataActiveSkill);
        var from = firePoint.Position;

        // A kill lays hands on the list of the next strike, so the victims are copied first.
        BaseUnit[] struck = [.. ChooseStruck()];
        foreach (var enemy in struck)
        {
            var point = enemy.GetCenterBodyPoint();
            enemy.TakeAttack(attack);
            ShowImpactOn(enemy);
            EffectController.Instance.SpawnFx(prefabLineSmoke).Active(from, point, from.DistanceTo(point));
        }

        if (struck.Length > 0) PlaySfx("sfx_gil_strike");
    }
}
