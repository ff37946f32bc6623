namespace Veldrun.Game.BattleTB;

/// <summary>
/// One fighter of a turn-based battle: a hero of either team, or the guild boss. Heroes and modes specialise it by overriding its
/// operations; the round loop drives it through <see cref="BeginAction"/>, <see cref="OnEndRound"/> and the turn hooks. A dead unit
/// stays in its team and in the order of turns.
/// </summary>
public abstract partial class BaseUnitTB : Component
{
    public const int ENERGY_FULL = 100;
    public const int ENERGY_START = 50;

    protected readonly List<StatsModifier> modifiers = [];

    public ITemplate<BaseEffect>? impactNormal;
    public ITemplate<BaseEffect>? impactSkill;
    public string animIdle = "idle";
    public string animHit = "hit";
    public string animDie = "die";
    public string animAttack = "attack";
    public string animSkill = "skill";
    public string eventAttack = "attack";
    public string eventSkill = "skill";
    public string? sfxAttack;
    public string? sfxUltimateRelease;
    public string? sfxUltimateImpact;

    protected Node groupPoints = null!;
    protected Node centerBodyPoint = null!;
    protected StatusBarTB? statusBar;
    protected List<BaseUnitTB> normalAttackTargets = [];

    public int levelSkillUltimate { get; protected set; }
    public int levelSkillPassive1 { get; protected set; }
    public int levelSkillPassive2 { get; protected set; }
    public int levelSkillPassive3 { get; protected set; }

    /// <summary>Its id in this battle: 0, 1, 2 … team A's first.</summary>
    public int battleId { get; set; }

    public float hp { get; set; }

    /// <summary>From 0 to 100; a full bar releases the ultimate.</summary>
    public int energy { get; protected set; }

    /// <summary>Skill damage gathered while the bar is full; the next ultimate spends it.</summary>
    public float stackIncreaseSkillDamage { get; protected set; }

    public StatsTB stats { get; protected set; } = new();
    public BattleHeroData battleData { get; private set; } = new();
    public HeroData? heroData { get; protected set; }
    public AttributeType attributeType { get; protected set; }
    public FactionType factionType { get; protected set; }
    public int level { get; protected set; }
    public bool isTeamA { get; private set; }
    public int slotIndex { get; private set; }
    public SlotIngameTB objSlot { get; private set; } = null!;

    /// <summary>The guild boss sets it for its boss; some ultimates read it.</summary>
    public bool isBigBoss { get; set; }

    public BuffControllerTB buffController { get; private set; } = null!;
    public DebuffControllerTB debuffController { get; private set; } = null!;
    public DamageOverTimeControllerTB damageOverTimeController { get; private set; } = null!;
    public CrowdControlControllerTB ccController { get; private set; } = null!;
    public EffectOverTimeControllerTB effectOverTimeController { get; private set; } = null!;

    public float hpPercent => stats.maxHpTB > 0 ? Numbers.Clamp01(hp / stats.maxHpTB) : 0;
    public virtual bool isDead => hpPercent <= 0;
    public float energyPercent => Numbers.Clamp01(energy / (float)ENERGY_FULL);
    public bool isFrontline => slotIndex is 0 or 1;
    public bool isBackline => slotIndex is >= 2 and <= 5;
    public bool isDisableAction => ccController.isDisableAction;
    public virtual bool isEnableBasicAttack => ccController.isEnableBasicAttack;
    public virtual bool isEnableSkill => ccController.isEnableSkill;

    /// <summary>Where hits, impacts and numbers appear.</summary>
    public Vector3 CenterBody => centerBodyPoint.Position;

    public Node CenterBodyPoint => centerBodyPoint;

    /// <summary>The battle's own random stream, so that two teams and a seed give the same battle.</summary>
    public RandomSource Rules => Mode?.random ?? Rand.Rules;

    protected static BaseModeControllerTB? Mode => GameControllerTB.Instance.mode;

    public virtual void Init(BattleHeroData battleData, bool isTeamA, int slotIndex, SlotIngameTB objSlot)
    {
        this.battleData = battleData;
        this.isTeamA = isTeamA;
        this.slotIndex = slotIndex;
        this.objSlot = objSlot;
        objSlot.hero = this;
        level = battleData.level;
        buffController ??= Node.Add(new BuffControllerTB(this));
        debuffController ??= Node.Add(new DebuffControllerTB(this));
        damageOverTimeController ??= Node.Add(new DamageOverTimeControllerTB(this));
        ccController ??= Node.Add(new CrowdControlControllerTB(this));
        effectOverTimeController ??= Node.Add(new EffectOverTimeControllerTB(this));
        LoadUnitData();
        LoadLevelSkill();
        SetDirection(isTeamA);
        if (statusBar != null) statusBar.IsTeamA = isTeamA;
        InitSortingOrder();
        FindSkills();
    }

    public virtual void Active(Vector3 position)
    {
        Renew();
        PlayAnimationIdle();
        Position = position;
        SetActive(true);
    }

    public virtual void Deactive() => SetActive(false);

    /// <summary>A name for the log.</summary>
    public virtual string GetHierarchyName() => $"{(isTeamA ? "A" : "B")}{slotIndex} {heroData?.heroName ?? Node.Name}";

    public override string ToString() => GetHierarchyName();

    /// <summary>
    /// Stats are rebuilt, never patched: at renewal, when buffs or debuffs change, at each death-match step and when the skill damage
    /// stack changes. Hit points stay as they are, so a fall of the maximum can leave the unit at a higher share of it.
    /// </summary>
    public void ReloadStats()
    {
        modifiers.Clear();
        LoadStaticModifiers();
        LoadDynamicModifiers();
        CalculateCurrentStats();
        ResetIconStatus();
        damageOverTimeController.ReloadStatusBar();
        effectOverTimeController.ReloadStatusBar();
        buffController.ReloadStatusBar();
        debuffController.ReloadStatusBar();
    }

    public virtual void LoadStaticModifiers()
    {
        AddModifier(battleData.GetModifiersTB());
        var dynamic = DynamicValue.Current;
        AddModifier((isTeamA ? dynamic.teamA : dynamic.teamB)?.GetModifiers());
        AddModifier(Mode?.ModeModifiers(this));

        int deathMatch = Mode?.countDeathMatchBuffs ?? 0;
        if (deathMatch > 0) AddModifier(BaseModeControllerTB.DeathMatchModifiers(deathMatch));
        if (stackIncreaseSkillDamage > 0) AddModifier(new StatsModifier(StatsModifierType.SKILL_DAMAGE_TB, stackIncreaseSkillDamage));
        if (effectOverTimeController.Has(EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE))
            AddModifier(new StatsModifier(StatsModifierType.AMPLIFY_DAMAGE_TAKEN_TB, AMPLIFY_MARK));
    }

    public virtual void LoadDynamicModifiers()
    {
        buffController.RemainModifiers();
        debuffController.RemainModifiers();
    }

    public virtual void AddModifier(List<StatsModifier>? input)
    {
        if (input == null) return;
        foreach (var modifier in input)
        {
            if (modifier != null) modifiers.Add(modifier);
        }
    }

    public void AddModifier(StatsModifier input) => AddModifier([input]);

    /// <summary>Empties every status and rebuilds the stats; nothing in the battle itself calls it.</summary>
    public void CleanDebuffs()
    {
        debuffController.Reset();
        damageOverTimeController.Reset();
        ccController.Reset();
        effectOverTimeController.Reset();
        ReloadStats();
        SetDefaultColor();
    }

    /// <summary>The end of the round for a living unit: damage over time, then the countdowns, then heals over time.</summary>
    public virtual void OnEndRound()
    {
        if (isDead) return;
        try
        {
            damageOverTimeController.ApplyDamageAndReduceDuration();
            ccController.ReduceDurationByTurn();
            debuffController.ReduceDurationByTurn();
            buffController.ReduceDurationByTurn();
            effectOverTimeController.ApplyEffect();
            effectOverTimeController.ReduceDurationByTurn();
            UpdateStatusUI();
        }
        catch (Exception e)
        {
            DebugCustom.LogError($"[OnEndTurn] {e.Message}");
        }
    }

    public virtual void OnBeginNewRound() { }

    public virtual void OnAHeroBeginTurn(int heroBattleId) { }

    public virtual void OnAHeroEndTurn(int heroBattleId) { }

    public void TakeBuffs(List<StatsAdjustmentDataTB>? data)
    {
        if (data is { Count: > 0 }) buffController.TakeBuffs(data);
    }

    public void TakeDebuffs(List<StatsAdjustmentDataTB>? data)
    {
        if (data is { Count: > 0 }) debuffController.TakeDebuffs(data);
    }

    public void TakeCCs(List<CrowdControlDataTB>? data)
    {
        if (data is { Count: > 0 }) ccController.TakeCC(data);
    }

    public void TakeDOTs(List<DamageOverTimeDataTB>? data)
    {
        if (data is { Count: > 0 }) damageOverTimeController.TakeDots(data);
    }

    public void TakeEffectOverTime(List<EffectOverTimeDataTB>? data)
    {
        if (data is { Count: > 0 }) effectOverTimeController.TakeEffects(data);
    }

    protected override void OnCreate()
    {
        groupPoints = Node.FindChild(UnitPartsTB.GROUP_POINTS) ?? Node.AddChild(UnitPartsTB.GROUP_POINTS);
        centerBodyPoint = groupPoints.FindChild(UnitPartsTB.CENTER_BODY) ?? groupPoints.AddChild(UnitPartsTB.CENTER_BODY);
        statusBar = Node.GetInChildren<StatusBarTB>();
        ConnectFigure();
        this.Listen(EventID.InitModeDone, OnInitModeDone);
        this.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, OnHeroTakeDamage);
        this.Listen<ProcessedAttackDataTB>(EventID.HeroDieTB, OnHeroDie);
        this.Listen<int>(EventID.HeroUseUltimateTB, OnHeroUseUltimate);
    }

    protected virtual void LoadUnitData()
    {
        if (heroData != null) return;
        heroData = GameData.staticData.units.GetHeroData(battleData.id);
        attributeType = heroData?.attributeType ?? AttributeType.NONE;
        factionType = heroData?.factionType ?? FactionType.NONE;
        statusBar?.SetInfo(battleData);
    }

    /// <summary>A turn-based skill is at level 1 or off: the ultimate always, the passives from rare, elite and legendary on.</summary>
    protected virtual void LoadLevelSkill()
    {
        var quality = (Quality)battleData.quality;
        levelSkillUltimate = SkillUtils.GetSkillLevelTB(0, quality);
        levelSkillPassive1 = SkillUtils.GetSkillLevelTB(1, quality);
        levelSkillPassive2 = SkillUtils.GetSkillLevelTB(2, quality);
        levelSkillPassive3 = SkillUtils.GetSkillLevelTB(3, quality);
    }

    /// <summary>Clears every status, rebuilds the stats and sets hit points and energy for a fight.</summary>
    protected virtual void Renew()
    {
        buffController.Reset();
        debuffController.Reset();
        damageOverTimeController.Reset();
        ccController.Reset();
        effectOverTimeController.Reset();
        statusBar?.Reset();
        stackIncreaseSkillDamage = 0;
        ReloadStats();
        hp = (Mode?.StartingHealth(this) ?? battleData.hpRemaining) * stats.maxHpTB;
        energy = Mode?.StartingEnergy(this) ?? ENERGY_START;

        UpdateStatusUI();
    }

    /// <summary>Team A faces right.</summary>
    protected virtual void SetDirection(bool isFacingRight)
    {
        float side = isFacingRight ? 1 : -1;
        if (figure != null) figure.rig.Node.LocalScale = figure.rig.Node.LocalScale with { X = MathF.Abs(figure.rig.Node.LocalScale.X) * side };
        groupPoints.LocalScale = groupPoints.LocalScale with { X = side };
    }

    /// <summary>The back line's middle is drawn behind its top and bottom, the front line over both.</summary>
    protected virtual void InitSortingOrder() => SetSortingOrder(slotIndex switch
    {
        0 => 30,
        1 => 40,
        2 => 0,
        3 => 10,
        4 => 20,
        5 => 50,
        _ => 0,
    });

    protected virtual void CalculateCurrentStats() =>
        stats = StatsUtils.CalculateHeroStats(StatsFold.TurnBased, battleData.id, (Quality)battleData.quality, battleData.level, modifiers);

    protected virtual void OnInitModeDone() { }

    protected virtual void OnHeroTakeDamage(ProcessedAttackDataTB data) { }

    protected virtual void OnHeroDie(ProcessedAttackDataTB data) { }

    protected virtual void OnHeroUseUltimate(int casterBattleId) { }

    /// <summary>Dies of a hit: the bar goes, the death plays and hides the unit at its end, every status is emptied.</summary>
    protected virtual void Die()
    {
        ShowStatusBar(false);
        SetDefaultColor();
        PlayAnimationDie();
        buffController.Reset();
        debuffController.Reset();
        damageOverTimeController.Reset();
        ccController.Reset();
        effectOverTimeController.Reset();
    }
}
