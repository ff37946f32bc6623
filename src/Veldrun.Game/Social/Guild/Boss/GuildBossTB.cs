namespace Veldrun.Game.Social;

/// <summary>
/// The guild boss in battle: a unit of fixed stats that shrugs off every hindrance, keeps count of all the damage it takes and grows
/// angrier with each damage milestone of the guild's table. Its ultimate strikes several random heroes with its faction's status.
/// </summary>
public sealed class GuildBossTB : BaseUnitMeleeTB
{
    private const float SKILL_END_DELAY = 0.5f;

    /// <summary>The hit effects that its ultimate has made, kept for the whole battle; a hidden one shows again.</summary>
    public readonly List<GuildBossImpact> poolImpacts = [];

    public GuildBossData bossData = new();

    /// <summary>The hit effect of its ultimate, by faction: entry 0 is fire's.</summary>
    public ITemplate<GuildBossImpact>?[] fxImpactPrefabs = new ITemplate<GuildBossImpact>?[GuildBossTemplates.FACTIONS];

    public SK_GuildBoss_Base? skillData { get; private set; }
    public ITemplate<GuildBossImpact>? prefabImpact { get; private set; }

    /// <summary>The highest damage milestone reached, which is its rage; it never falls.</summary>
    public int curRages { get; private set; }

    /// <summary>Every hit it took in this battle, before any shield had its part.</summary>
    public float totalDamageTaken { get; private set; }

    private static GuildDatabase Table => GameConfig.Instance.guildDatabase;

    /// <summary>Takes the first slot of team B at the level given; no hero stands behind it and it has no skill levels.</summary>
    public void InitBoss(int level, SlotIngameTB slot) =>
        Init(new BattleHeroData { level = level, hpRemaining = 1 }, isTeamA: false, slotIndex: 0, slot);

    protected override void LoadUnitData()
    {
        heroData = bossData;
        attributeType = AttributeType.NONE;
        factionType = GuildDatabase.GetTodayFaction();
        DebugCustom.Log($"TodayGuildBossFaction={factionType}");
        if (factionType != FactionType.NONE)
        {
            int index = (int)factionType - 1;
            prefabImpact = fxImpactPrefabs[index];
            skillData = bossData.turnBasedSkills.ElementAtOrDefault(index) as SK_GuildBoss_Base;
        }

        statusBar?.SetInfoBoss(factionType);
    }

    protected override void LoadLevelSkill() { }

    protected override void Renew()
    {
        base.Renew();
        hp = stats.maxHpTB;
        UpdateStatusUI();
    }

    public override void LoadStaticModifiers() => AddModifier(new StatsModifier(StatsModifierType.CC_RESISTANCE_TB, 1));

    /// <summary>The bonus of the milestone reached alone, not a sum of the rows below it.</summary>
    public override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (curRages <= 0) return;
        if (Table.bossPowerData.ElementAtOrDefault(curRages).OrLog($"[GuildBoss] no milestone for rage {curRages}") is { } row)
            AddModifier(new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, row.atkBonus));
    }

    protected override void CalculateCurrentStats() => stats = StatsUtils.CalculateGuildBossStats(bossData, modifiers);

    /// <summary>Counts every hit, even one that lands on its corpse, and lifts its rage at once when a milestone is passed.</summary>
    public override float TakeDamage(ProcessedAttackDataTB? processedAttackData, bool showDamage = true)
    {
        if (processedAttackData == null) return 0;
        float taken = isDead ? 0 : base.TakeDamage(processedAttackData, showDamage);
        totalDamageTaken += processedAttackData.damage;
        int rage = Table.GetBossRageCount(totalDamageTaken);
        if (rage > curRages)
        {
            curRages = rage;
            ReloadStats();
        }

        UIGamePlayTB.Current?.ReloadBossPanel();
        return taken;
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        skillData is { } skill ? Mode?.GetRandomAliveHeroes(!isTeamA, skill.targets) : [];

    public override void ReleaseSkill()
    {
        if (isDead) return;
        base.ReleaseSkill();
        if (skillData is not { } skill)
        {
            // Without a skill of its faction the full bar is spent on nothing.
            CompleteSkill(0, isBackToPosition: false);
            return;
        }

        var targets = GetActiveSkillTargets();
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply,
                AttackCritType.Critable, skill.GetDamageOverTimeDataTB(0, this), skill.GetDebuffDataTB(0, this),
                skill.GetCrowdControlDataTB(0, this)));
            SpawnImact(target);
        }

        PlaySfx(sfxUltimateImpact);
        CompleteSkill(SKILL_END_DELAY, isBackToPosition: false, DeactiveAllImpacts);
    }

    /// <summary>Shows a hit effect on the target: the last hidden one of the pool, else a new one.</summary>
    public void SpawnImact(BaseUnitTB target)
    {
        var impact = poolImpacts.LastOrDefault(fx => !fx.Node.Active);
        if (impact == null)
        {
            if (prefabImpact == null) return;
            impact = prefabImpact.Instantiate();
            poolImpacts.Add(impact);
        }

        impact.Position = target.CenterBody;
        impact.Node.SetActive(true);
    }

    public void DeactiveAllImpacts()
    {
        foreach (var impact in poolImpacts) impact.Node.SetActive(false);
    }
}

/// <summary>Where the guild boss's ultimate lands: a burst that plays each time it is shown and hides itself at its end.</summary>
public sealed class GuildBossImpact(string preset, float scale, Color? tint) : Component
{
    protected override void OnCreate()
    {
        Node.SetScale(scale);
        Node.Add(new Particles(preset) { Tint = tint, HidesWhenEnded = true });
    }
}
