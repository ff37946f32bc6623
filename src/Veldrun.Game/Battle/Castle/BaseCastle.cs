/*
 * Holds the castle's health and mana through a battle. Init decides whether this is the lobby
 * prop, and Renew fills the mana and starts regeneration and skill routines. Attacks pass from
 * TakeAttack through ProcessAttackData to TakeDamage, which applies shield, immortality and defeat
 * in that order. Once the mode is ready, OnInitModeDone adds the allies' bonuses and refills both
 * bars. Costs and refills go through the Adjust methods, which clamp the value and update the
 * display.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The player's castle: its health decides defeat, and its mana pays for every skill. Behind Home it is only a prop.
/// </summary>
public partial class BaseCastle : BaseUnit
{
    private const float REGEN_INTERVAL = 0.5f;
    private const int GEMS_PER_MAP = 10;
    private const int FIRST_STAGE_THAT_CAN_BE_LOST = 103;
    private const float FLASH_SECONDS = 0.1f;
    private const float FLASH_STRENGTH = 0.3f;
    private const string SFX_HIT = "sfx_castle_hit";

    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? spriteCracks;
    public Node turretPosition = null!;
    public Node[] heroPositions = [];

    private bool isCastleLobby;
    private Routine flash;
    private Action? endFlash;

    /// <summary>Set before <see cref="Init()"/>; a lobby castle needs none.</summary>
    public BattleCastleData battleData { get; set; } = null!;

    public float mp { get; set; }
    public float mpSpent { get; set; }

    /// <summary>Raised by heroes' passive skills, like the one below.</summary>
    public float bonusMpRegenPercent { get; set; }

    public float bonusHpRegenPercent { get; set; }
    public float allyBuffMaxHp { get; set; }
    public float allyBuffMaxMp { get; set; }
    public float allyBuffDef { get; set; }

    public float mpPercent => stats.maxMp > 0 ? Numbers.Clamp01(mp / stats.maxMp) : 0;

    /// <summary>What a win would earn now.</summary>
    public int Stars =>
        hpPercent switch { >= StaticValue.HP_REMAINING_STAR_3 => 3, >= StaticValue.HP_REMAINING_STAR_2 => 2, _ => 1 };

    private static CastleData Definition => GameData.staticData.units.castle;

    private static BaseModeController Mode => GameController.Instance.mode;

    /// <summary>
    /// The lobby test comes first, so a prop is closed to damage without the mode being asked.
    /// </summary>
    private bool IsOpen => !isCastleLobby && !Mode.isEndMode && !isDead;

    /// <summary>
    /// The castle's timed upkeep waits while the match is paused, while a lesson holds every unit, and once the match is over,
    /// so that neither a tutorial nor the result screen shows its bars filling.
    /// </summary>
    private bool IsResting => Mode.isPause || Mode.isEndMode || !Enabled;

    /// <summary>
    /// The tutorial, the trial and normal campaign stages below the limit cannot be lost. There the
    /// castle stays at 0 health without dying, so it can still be hit and can regenerate.
    /// </summary>
    private static bool CanFall => DynamicValue.Current switch
    {
        { curGameMode: GameMode.TUTORIAL_BATTLE or GameMode.TRIAL } => false,
        { curGameMode: GameMode.CAMPAIGN, isPlayingCampaignHard: false } battle =>
            battle.lastPlayedCampaignStage >= FIRST_STAGE_THAT_CAN_BE_LOST,
        _ => true,
    };

    public override void Init()
    {
        // Decided before base.Init because the loading overrides below branch on it.
        isCastleLobby = DynamicValue.Current.curGameMode == GameMode.IDLE;
        base.Init();
        if (!isCastleLobby) level = battleData.level;
    }

    public override void Renew()
    {
        base.Renew();
        if (isCastleLobby) return;
        mp = stats.maxMp;
        // Old routines must stop first, or a second Renew would leave two regenerations running
        // side by side.
        StopAllRoutines();
        StartRoutine(Regenerate());
        StartSkills();
    }

    public override void Die()
    {
        base.Die();
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        foreach (var place in heroPositions) EffectController.Instance.SpawnFxExplosive(place.Position.Offset(0, 1));
        // False reports the match as lost.
        Mode.EndGame(false);
    }

    /// <summary>A shot does no harm once its sender is dead.</summary>
    public override void TakeAttack(AttackData attackData)
    {
        if (!attackData.attacker.isDead) TakeLingeringAttack(attackData);
    }

    /// <summary>An attack that lands whatever has become of its sender.</summary>
    public void TakeLingeringAttack(AttackData attackData)
    {
        if (IsOpen) TakeDamage(ProcessAttackData(attackData));
    }

    public override void TakeDamage(ProcessedAttackData hit, bool isShowDamage = true)
    {
        if (!IsOpen || isImmortal) return;
        // With 40 health and 10 shield, a hit of 60 leaves -10. Immortality then raises that to 1,
        // or else it is set to 0 and the castle falls if it can.
        hp -= AbsorbWithShield(hit.damage);
        if (!TryActiveImmortal() && hp <= 0)
        {
            hp = 0;
            if (CanFall) Die();
        }

        // Comes after the outcome is settled, so the bar does not show a negative value.
        UpdateHpUI();
        Raise(hit.Note(this));
        PlaySfx(SFX_HIT);
        this.PostEvent(EventID.CastleTakeDamage);
    }

    public void AdjustMp(float value)
    {
        if (value == 0) return;
        // A negative value spends mana. The result stays between 0 and the maximum, so callers
        // must check beforehand whether a cost can be met.
        mp = Math.Clamp(mp + value, 0, stats.maxMp);
        UIGamePlay.Instance.UpdateCastleMP();
    }

    public void AdjustHp(float value)
    {
        if (value == 0) return;
        // Reaching 0 here triggers neither immortality nor defeat; only TakeDamage does that.
        hp = Math.Clamp(hp + value, 0, stats.maxHp);
        UpdateHpUI();
    }

    public void AdjustMpPercent(float percent) => AdjustMp(stats.maxMp * percent);

    public void AdjustHpPercent(float percent) => AdjustHp(stats.maxHp * percent);

    /// <summary>
    /// The price grows with the map of the current campaign stage: map index 2 gives 10 * (2 + 1) =
    /// 30 gems. In a trial it is 0.
    /// </summary>
    public int GetCostRechargeMp() => DynamicValue.Current.curGameMode == GameMode.TRIAL
        ? 0
        : GEMS_PER_MAP * (CampaignUtils.GetMapIndex(GameData.userData.campaign.currentStageId) + 1);

    /// <summary>Fills the mana for gems. The battle screen keeps the limit of refills.</summary>
    public void RechargeMP()
    {
        // Full mana returns before the price is looked at, so a needless refill costs nothing and
        // is not counted.
        if (mpPercent >= 1) return;
        int price = GetCostRechargeMp();
        if (ItemUtils.GetQuantityHave(ItemType.GEMS) < price)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return;
        }

        // Adding the whole maximum fills the bar from whatever level, since AdjustMp clamps the
        // sum.
        AdjustMp(stats.maxMp);
        if (price > 0) ItemUtils.Consume(ItemType.GEMS, price, "recharge_castle_mp");
        UIGamePlay.Instance.UpdateTextGems();
        GameController.Instance.countRechargeMp++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventID.InitModeDone, OnInitModeDone);
    }

    protected override void LoadUnitData()
    {
        unitData = Definition;
        // Reads battleData, which is why that must be set before Init for a castle in battle.
        if (!isCastleLobby) LoadSkills();
    }

    protected override void LoadStaticModifiers()
    {
        if (isCastleLobby) return;
        AddModifier(DynamicValue.Current.playerTeamData?.GetCastleModifiers());
        AddIfPositive(StatsModifierType.DAMAGE_REDUCTION, skillDataReduceDamageTaken?.percentReduce ?? 0);
        // Upgrade level 1 is the base and adds nothing; level 4 adds three increases.
        AddIfPositive(StatsModifierType.MAX_MP_BY_POINT, Definition.mpIncreasePerLevelUpgrade * (battleData.mpUpgradeLevel - 1));
        AddIfPositive(StatsModifierType.REGEN_MP_BY_POINT,
            Definition.regenMpIncreasePerLevelUpgrade * (battleData.regenMpUpgradeLevel - 1));
        AddIfPositive(StatsModifierType.REGEN_MP_BY_PERCENT, bonusMpRegenPercent);
        // The ally bonuses are 0 until OnInitModeDone has summed them and reloaded the stats.
        AddIfPositive(StatsModifierType.MAX_HP_PERCENT, allyBuffMaxHp);
        AddIfPositive(StatsModifierType.MAX_MP_BY_PERCENT, allyBuffMaxMp);
        AddIfPositive(StatsModifierType.ARMOR_PERCENT, allyBuffDef);
    }

    protected override void CalculateCurrentStats() => stats = StatsUtils.CalculateCastleStats(level, modifiers);

    /// <summary>No status effect, pierce, pure damage or amplification acts on the castle.</summary>
    protected override ProcessedAttackData ProcessAttackData(AttackData attackData)
    {
        float damage = AdjustDamageByDefense(RollDamage(attackData, out bool isCrit), 0);
        damage = AdjustDamageAfterDefense(damage, attackData.attacker.stats);
        return new ProcessedAttackData(attackData.attacker, this, attackData.type, damage, isCrit);
    }

    protected override void UpdateHpUI()
    {
        // The cracks follow the star thresholds, so the wall visibly worsens just when a star is
        // lost.
        spriteCracks?.Sprite = Stars switch { 1 => "castle/cracks-2", 2 => "castle/cracks-1", _ => null };
        UIGamePlay.Instance.UpdateCastleHP();
    }

    protected override void FlashColor(Color color)
    {
        // A flash already under way is left to finish, so rapid hits do not keep extending it.
        if (flash.IsRunning || spriteRenderer == null) return;
        spriteRenderer.Color = Color.Lerp(Color.White, color, FLASH_STRENGTH);
        // The callback is created once and reused for later flashes.
        flash = Delay(FLASH_SECONDS, endFlash ??= () => spriteRenderer.Color = Color.White);
    }

    private void AddIfPositive(StatsModifierType type, float value)
    {
        if (value > 0) AddModifier(type, value);
    }

    private void OnInitModeDone()
    {
        if (isCastleLobby) return;
        Stats[] allies = [.. Mode.Allies.Select(ally => ally.stats)];
        allyBuffMaxHp = allies.Sum(ally => ally.buffCastleHp);
        allyBuffMaxMp = allies.Sum(ally => ally.buffCastleMp);
        allyBuffDef = allies.Sum(ally => ally.buffCastleDef);
        // Must follow the three sums, which feed the modifiers, and precede the refill, which
        // needs the raised maxima.
        ReloadStats();
        mp = stats.maxMp;
        hp = stats.maxHp;
        UpdateHpUI();
    }

    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            yield return Wait.Seconds(REGEN_INTERVAL);
            if (IsResting) continue;
            // Rates are per second and a step lasts half of one, so 8 mana per second adds 4 each
            // time.
            if (mpPercent < 1) AdjustMp(stats.regenMpPerSecond * REGEN_INTERVAL);
            if (isDead || hpPercent >= 1) continue;
            // With 4 per second, 1000 maximum health and a share of 0.002 this is 6. A bonus of
            // 0.5 makes it 9, and one step heals 4.5.
            float perSecond = stats.regenHpPerSecond + stats.maxHp * Definition.maxHpPercentRegen;
            AdjustHp(perSecond * (1 + bonusHpRegenPercent) * REGEN_INTERVAL);
        }
    }
}
