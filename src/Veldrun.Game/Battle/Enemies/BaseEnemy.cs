namespace Veldrun.Game.Battle;

/// <summary>
/// An enemy: it walks down until its sensor meets the castle, strikes on its attack animation's event, and when it dies pays its
/// bounty, fades and goes back to its pool.
/// </summary>
public class BaseEnemy : BaseUnit
{
    public const int FIRST_BOSS_ID = 1000;

    protected const float SORTING_STEPS_PER_UNIT = 10;

    private const float ELITE_SCALE = 1.3f;
    private const float HARD_HEALTH_SHARE = 0.5f;
    private const float TEXT_HEIGHT = 0.5f;
    private const float STUN_BELOW_BAR = 0.2f;
    private const float STRIKE_SCALE = 0.6f;

    private static readonly List<StatsModifier> eliteModifiers =
        [new(StatsModifierType.MAX_HP_PERCENT, 10), new(StatsModifierType.ATTACK_PERCENT, 0.3f)];

    public string animMove = "walk";
    public string[] listAnimAttack = ["attack"];
    public string[] listAnimDie = ["die"];
    public string? sfxDie;

    /// <summary>A pause that is added to its attack interval.</summary>
    public float timeRelax;

    public ITemplate<BaseEffect>? fxDie;

    // Filled in by EnemyBody.
    public Collider colliderBody = null!;
    public StatusBar? statusBar;
    public Node? groundShade;
    public AilmentMarks? ailmentMarks;

    protected bool isInAttackRange;

    private Vector2 templateScale;

    /// <summary>The order last given to its rig, which changes only every few steps of a walk.</summary>
    private int sortedAt = -1;
    private (int Level, Stats? Stats) unmodified;

    /// <summary>Made with the enemy, so that a pooled enemy's first death makes no garbage.</summary>
    private Action deactive = null!;

    /// <summary>Set before activation, which reads it.</summary>
    public EnemyType type { get; set; }

    /// <summary>The gold that its death pays. Activation clears it, like the two below.</summary>
    public float bounty { get; set; }

    public float exp { get; set; }

    /// <summary>It is among the mode's remaining enemies.</summary>
    public bool isCounted { get; set; }

    /// <summary>What `content check` looks for in its rig.</summary>
    public virtual IEnumerable<RigNeed> RigNeeds =>
    [
        new(animIdle), new(animMove), .. listAnimDie.Select(clip => new RigNeed(clip)),
        .. listAnimAttack.Select(clip => new RigNeed(clip, eventAttack)),
    ];

    public static EnemyType TypeOf(EnemyID id) => (int)id >= FIRST_BOSS_ID ? EnemyType.BOSS : EnemyType.NORMAL;

    public override void Init(int id)
    {
        base.Init(id);
        type = TypeOf((EnemyID)id);
    }

    public override void Renew()
    {
        base.Renew();
        currentState = UnitState.NONE;
        currentAnim = "";
        isInAttackRange = false;
        isHide = false;
        bounty = 0;
        exp = 0;
        isCounted = false;
        SetDefaultColor();
        SetInfoEnemyType();
    }

    public override void Active(Vector3 position)
    {
        base.Active(position);
        PauseAction(false);
        SwitchState(UnitState.MOVE);
        statusBar?.Reset();
        ActiveColliders(true);
        ActiveGroundShade(true);
        AdjustSortingOrder();
        GameController.Instance.AddUnit(this);
        Enabled = true;
    }

    public override void Deactive()
    {
        base.Deactive();
        Node.KillTweens();
        StoreEnemy();
        GameController.Instance.RemoveUnit(this);
    }

    public override void TakeDamage(ProcessedAttackData hit, bool isShowDamage = true)
    {
        if (!GameController.Instance.isMatchOver) base.TakeDamage(hit, isShowDamage);
    }

    /// <summary>Skills may call it to kill outright; a second death pays nothing, nor one after the match has ended.</summary>
    public override void Die()
    {
        if (currentState == UnitState.DIE || GameController.Instance.isMatchOver) return;
        SetImmortal(false);
        base.Die();
        statusBar?.Deactive();
        GameController.Instance.CollectGold(bounty);
        GameController.Instance.CollectExp(exp);
        Raise(new BattleNote<BaseUnit>(NoteKind.Death, this, bounty));
        this.PostEvent(EventID.EnemyDie, this);
    }

    public override void OnUnitEnterSensor(BaseUnit unit) => SetInAttackRange(true);

    public override void OnUnitExitSensor(BaseUnit unit) => SetInAttackRange(false);

    public override void ActiveColliders(bool isActive)
    {
        colliderBody.SetActive(isActive);
        sensor?.SetActive(isActive);
    }

    public override void KnockBack(float knockBackRange, float knockBackTime = 0)
    {
        if (stats.immuneEffects > 0) return;
        var goal = Position.Offset(0, knockBackRange);
        if (knockBackTime > 0) Node.TweenMove(goal, knockBackTime);
        else Position = goal;
    }

    public override void ActiveStatusEffect(EffectBarType type, bool isActive) => statusBar?.ActiveEffect(type, isActive);

    public override void ShowAilment(DamageOverTimeType type, bool isShown) => ailmentMarks?.Show(type, isShown);

    protected override void OnCreate()
    {
        base.OnCreate();
        templateScale = Node.LocalScale;
        deactive = Deactive;
    }

    protected override void FixedStep()
    {
        if (!isStopUpdateBehaviour) UpdateMove();
    }

    protected override void Update()
    {
        if (isStopUpdateBehaviour) return;
        UpdateIdle();
        UpdateAttack();
        AdjustSortingOrder();
    }

    protected override void LoadUnitData() => unitData ??= GameData.staticData.units.GetEnemyData(id);

    protected override void LoadStaticModifiers()
    {
        if (type == EnemyType.ELITE) AddModifier(eliteModifiers);
        if (DynamicValue.Current is not { curGameMode: GameMode.CAMPAIGN, isPlayingCampaignHard: true } battle) return;
        var map = GameData.staticData.campaign.GetMapDataByStageId(battle.lastPlayedCampaignStage);
        AddModifier(StatsModifierType.MAX_HP_PERCENT, map?.scaleHpModeHard * HARD_HEALTH_SHARE ?? 1);
    }

    protected override void CalculateCurrentStats()
    {
        // Every spawn and every debuff comes through here, so neither record is made anew without need.
        if (unmodified.Stats == null || unmodified.Level != level)
            unmodified = (level, (unitData as EnemyData)?.SharedBaseStats(level) ?? new Stats());
        StatsFold.RealTime.Apply(unmodified.Stats, modifiers, into: stats);
        MatchStrideToSpeed();
    }

    /// <summary>Whether its whole figure is below the battle's top bar, so that the player sees what it does.</summary>
    public bool IsInClearView() => FigureTop < UIGamePlay.clearTop;

    /// <summary>Where the top of its figure is, as far above the body's centre as the feet are below it.</summary>
    public float FigureTop => 2 * GetCenterBodyPoint().Y - Position.Y;

    protected override void UpdateMove()
    {
        if (currentState != UnitState.MOVE) return;
        Node.LocalPosition = Node.LocalPosition.Offset(0, -stats.moveSpeed * Time.Delta);
        if (isInAttackRange && IsInClearView()) SetInAttackRange(true);
    }

    protected override void UpdateAttack()
    {
        if (currentState == UnitState.ATTACK && isInAttackRange && Time.Now - lastTimeAttack > stats.AttackRate + timeRelax)
            BeginAttack();
    }

    protected override void PlayAnimationMove()
    {
        if (isDead || currentAnim == animMove) return;
        PlayLentAnimation(animMove, isLoop: true).Seek(Rand.Rules.Value());
        MatchStrideToSpeed();
    }

    protected override void PlayAnimationAttack()
    {
        if (isDead || isPlayingAnimationAttack || listAnimAttack.Length == 0) return;
        isPlayingAnimationAttack = true;
        PlayLentAnimation(Rand.Rules.Pick(listAnimAttack)).Speed = CalculateTimeScaleAttack();
    }

    protected override void PlayAnimationTakeHit()
    {
        if (!isDead && !ccController.IsFreeze && skeletonAnimation.Has("hit")) skeletonAnimation.Overlay("hit");
    }

    protected override void PlayAnimationDie() => PlayLentAnimation(Rand.Rules.Pick(listAnimDie));

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        if (e.Name != eventAttack) return;
        PlaySfxAttack();
        ReleaseNormalAttack();
    }

    protected override void ReleaseNormalAttack()
    {
        StrikeCastle();
        RaiseImpact(Fx.Hit, this, Position.Offset(0, -stats.attackRange / 2), STRIKE_SCALE);
    }

    protected void StrikeCastle(float damageMultiply = 1) =>
        GameController.Instance.castle.TakeAttack(GetNormalAttackData(damageMultiply));

    protected override void OnAnimationComplete(ClipEntry entry)
    {
        if (listAnimDie.Contains(entry.Name)) FadeOut(deactive);
        else if (!isDead && listAnimAttack.Contains(entry.Name))
        {
            isPlayingAnimationAttack = false;
            lastTimeAttack = Time.Now;
            PlayAnimationIdle();
        }
    }

    protected override float AdjustDamageByEnemyType(float damageInput, Stats attackerStats) =>
        type == EnemyType.NORMAL ? damageInput : damageInput * (1 + MathF.Max(attackerStats.extraDamageToBoss, 0));

    /// <summary>An enemy's stun circles just under its health bar; one without a bar shows none.</summary>
    internal override (ITemplate<BaseEffect> look, Vector3 at)? MarkOf(CrowdControlType type) => type switch
    {
        CrowdControlType.STUN => statusBar == null ? null : (EffectController.fxStun, statusBar.Position.Offset(0, -STUN_BELOW_BAR)),
        _ => base.MarkOf(type),
    };

    /// <summary>Ordinary hits show no number.</summary>
    protected override void ShowTextDamage(in BattleNote<BaseUnit> hit)
    {
        if (DynamicValue.Current.curGameMode != GameMode.IDLE && (hit.mark != HitMark.Plain || hit.tick != null))
            EffectController.Instance.ShowTextDamage(GetCenterBodyPoint().Offset(0, TEXT_HEIGHT), hit.mark, hit.amount, hit.tick);
    }

    /// <summary>Its blood, and the coins it pays.</summary>
    internal override void ShowDeath(in BattleNote<BaseUnit> note)
    {
        SpawnBloodDie();
        GoldDrop.Spawn(Position, note.amount);
    }

    protected override void ShowEffectTakeCrit() => EffectController.Instance.SpawnImpact(Fx.Crit, GetCenterBodyPoint());

    protected override void UpdateHpUI() => statusBar?.UpdateHealthBar(hpPercent);

    protected override void FlashColor(Color color) => StartFlash(color);

    protected override void AdjustSortingOrder() => SortAt(Position.Y);

    /// <summary>Draws it over all who walk; among those who fly, the higher is drawn over the lower.</summary>
    protected void SortAsFlying() => SortAt(Position.Y + StaticValue.OFFSET_LAYER_FLY);

    protected override void PlaySfxDie()
    {
        if (sfxDie != null) PlaySfx(sfxDie);
        else AudioManager.Instance.PlaySfx(AudioManager.Instance.GetSfxEnemyDie());
    }

    protected virtual void StoreEnemy() => PoolingController.Instance.Store(this);

    protected virtual void SpawnBloodDie() =>
        EffectController.Instance.SpawnImpact(fxDie ?? EffectController.fxDieBlood, GetCenterBodyPoint());

    protected virtual void ActiveGroundShade(bool isActive) => groundShade?.SetActive(isActive);

    // By the distance from the top edge, so that one who is still coming in sorts as one just below it.
    private void SortAt(float y)
    {
        int order = (int)(MathF.Abs(y - CameraController.top.Y) * SORTING_STEPS_PER_UNIT);
        if (order == sortedAt) return;
        sortedAt = order;
        skeletonAnimation.SortingOrder = order;
    }

    private void SetInAttackRange(bool isInRange)
    {
        isPlayingAnimationAttack = false;
        isInAttackRange = isInRange;
        // One that reaches its target from under the top bar walks on until it is in clear view.
        SwitchState(isInRange && IsInClearView() ? UnitState.ATTACK : UnitState.MOVE);
    }

    /// <summary>An elite is larger, but reaches no farther.</summary>
    private void SetInfoEnemyType()
    {
        float scale = type == EnemyType.ELITE ? ELITE_SCALE : 1;
        Node.LocalScale = templateScale * scale;
        sensor?.Node.SetScale(1 / scale);
    }

    /// <summary>One pass of the walk for each world unit, so that the feet do not slide.</summary>
    private void MatchStrideToSpeed()
    {
        if (currentAnim == animMove && skeletonAnimation.Current is { } walk && walk.Name == animMove)
            walk.Speed = stats.moveSpeed * walk.Length;
    }
}
