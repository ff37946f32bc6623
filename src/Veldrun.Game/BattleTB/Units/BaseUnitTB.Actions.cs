namespace Veldrun.Game.BattleTB;

// A unit's turn: its normal attack or its ultimate, the walks, the focus of an ultimate, its animations and sounds.
public abstract partial class BaseUnitTB
{
    public const float MOVE_TIME = 0.15f;
    private const float CHOOSE_DELAY = 0.3f;
    private const float AFTER_ATTACK = 1;
    private const float TIME_FLASH = 0.15f;
    private const float FLASH_PHASE = 0.8f;
    private const float FREEZE_PHASE = 0.5f;
    private const float PETRIFY_PHASE = 0.7f;

    /// <summary>How long a turn may take before the battle ends it and says so: an action that never ends is a fault.</summary>
    private const float TURN_LIMIT = 30;

    /// <summary>The focused caster is lifted above the veil, and its shots above it.</summary>
    public const int FOCUS_ORDER = 20000;

    private static readonly Color petrifyTint = new(0.5f, 0.5f, 0.5f, PETRIFY_PHASE);

    private BattleFigure? figure;
    private int sortingOrder;
    private int turnSerial;
    private bool isFlashingColor;

    /// <summary>Between <see cref="BeginAction"/> and its <see cref="EndAction"/>.</summary>
    public bool isActing { get; private set; }

    /// <summary>Its ultimate has the field, darkened under it.</summary>
    public bool isFocused { get; private set; }

    /// <summary>How many of its turns have ended; each turn ends once.</summary>
    public int turnsEnded { get; private set; }

    public Rig? skeletonAnimation => figure?.rig;

    /// <summary>The turn: nothing when dead or held; after a moment the ultimate on a full bar, else the normal attack.</summary>
    public void BeginAction()
    {
        isActing = true;
        int serial = ++turnSerial;
        Later(TURN_LIMIT, () =>
        {
            if (!isActing || serial != turnSerial) return;
            DebugCustom.LogError($"[Action] {GetHierarchyName()} never ended its turn");
            EndAction();
        });
        if (isDead || !Node.ActiveInHierarchy)
        {
            DebugCustom.Log($"{GetHierarchyName()} DEAD");
            EndAction();
            return;
        }

        if (isDisableAction)
        {
            DebugCustom.Log($"{GetHierarchyName()} DISABLE ACTION");
            EndAction();
            return;
        }

        Later(CHOOSE_DELAY, () =>
        {
            if (serial != turnSerial || !isActing) return;
            if (isDead) EndAction();
            else if (energy >= ENERGY_FULL && isEnableSkill) BeginSkill();
            else if (energy >= ENERGY_FULL || isEnableBasicAttack) BeginNormalAttack();
            else EndAction();
        });
    }

    /// <summary>Hands the turn back to the loop, once a turn; its wait belongs to the scene, so a unit hidden meanwhile still ends it.</summary>
    public void EndAction()
    {
        if (!isActing)
        {
            DebugCustom.LogError($"[Action] {GetHierarchyName()} ended a turn it was not taking");
            return;
        }

        isActing = false;
        turnsEnded++;
        if (isFocused) SetFocusCharacter(false);
        Mode?.OnActionEnded(this);
    }

    /// <summary>The enemy front line's weakest by share of health, else the back line's; ties go to the earlier in the team.</summary>
    protected virtual List<BaseUnitTB> GetNormalAttackTargets()
    {
        if (Mode is not { } mode) return [];
        var line = mode.GetAliveFrontliveHeroes(!isTeamA);
        if (line.Count == 0) line = mode.GetAliveBacklineHeroes(!isTeamA);
        return line.Count == 0 ? [] : [line.MinBy(unit => unit.hpPercent)!];
    }

    /// <summary>Whom a normal attack would strike now, by the unit's own rule.</summary>
    public List<BaseUnitTB> NormalAttackTargets() => GetNormalAttackTargets();

    public virtual AttackDataTB GetNormalAttackData() => new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED);

    /// <summary>Melee and ranged units say how they reach their target.</summary>
    protected virtual void BeginNormalAttack() => EndAction();

    protected virtual void ReleaseNormalAttack()
    {
        if (isDead) return;
        PlaySfx(sfxAttack);
        AdjustEnergyByNormalAttack();
    }

    /// <summary>Each target takes its own record of the normal attack, and the impact shows on it.</summary>
    protected void HitWithNormalAttack(BaseUnitTB target)
    {
        target.TakeAttack(GetNormalAttackData());
        RaiseImpact(impactNormal, target, target.CenterBody);
    }

    /// <summary>Every ultimate plays over a darkened field; the end of the turn lifts the veil.</summary>
    protected virtual void BeginSkill()
    {
        SetFocusCharacter(true);
        if (animSkill.Length == 0) ReleaseSkill();
        else PlayAnimationSkill();
    }

    /// <summary>Spends the bar and tells everyone; a hero then delivers its ultimate and ends with <see cref="CompleteSkill"/>.</summary>
    public virtual void ReleaseSkill()
    {
        if (isDead) return;
        AdjustEnergyByReleaseSkill();
        PlaySfx(sfxUltimateRelease);
        this.PostEvent(EventID.HeroUseUltimateTB, battleId);
    }

    public virtual List<BaseUnitTB>? GetActiveSkillTargets() => null;

    /// <summary>A target rule's own finds, or that many random enemies when it found nobody.</summary>
    protected List<BaseUnitTB> OrRandomEnemies(List<BaseUnitTB>? found, int count) =>
        found is { Count: > 0 } ? found : Mode?.GetRandomAliveHeroes(!isTeamA, count) ?? [];

    /// <summary>
    /// The impact sound when the ultimate's hits arrive, and the end of the turn as the finish says; what comes after the end, if
    /// anything, runs once the turn is over.
    /// </summary>
    protected void FinishUltimate(float travel, UltimateFinish finish, Action? afterEnd = null)
    {
        Later(travel, () =>
        {
            PlaySfx(sfxUltimateImpact);
            if (!finish.endsWithSound) return;
            if (finish.shake is { } shake) CameraController.Instance.AddShake(shake);
            EndAction();
            afterEnd?.Invoke();
        });
        if (!finish.endsWithSound) CompleteSkill(finish.completeDelay, finish.backToSlot, afterEnd);
    }

    /// <summary>The hero's turn-based skill of a class: the last such entry of its list.</summary>
    protected T? FindSkill<T>() where T : BaseSkillData => heroData?.turnBasedSkills.OfType<T>().LastOrDefault();

    /// <summary>Where a hero keeps the skills it uses, each by <see cref="FindSkill{T}"/>: the last step of <see cref="Init"/>.</summary>
    protected virtual void FindSkills()
    {
    }

    /// <summary>Walks to a point, optionally under the focus, and plays the skill there.</summary>
    protected void MoveToSkillPosition(Vector3 position, Action? callback = null, bool isFadeScreen = false)
    {
        if (isFadeScreen) SetFocusCharacter(true);
        Node.TweenMove(position, MOVE_TIME).OnComplete(() =>
        {
            PlayAnimationSkill();
            callback?.Invoke();
        });
    }

    protected void BackToPosition(Action? callback) => Node.TweenMove(objSlot.Position, MOVE_TIME).OnComplete(callback);

    /// <summary>Ends an ultimate after its delay: back to idle, back to the slot if asked, the focus off, the turn over.</summary>
    protected void CompleteSkill(float delay, bool isBackToPosition = true, Action? moreAction = null) => Later(delay, () =>
    {
        if (isDead)
        {
            SetFocusCharacter(false);
            EndAction();
        }
        else
        {
            PlayAnimationIdle();
            if (isBackToPosition)
            {
                BackToPosition(() =>
                {
                    SetFocusCharacter(false);
                    EndAction();
                });
            }
            else
            {
                SetFocusCharacter(false);
                EndAction();
            }
        }

        moreAction?.Invoke();
    });

    /// <summary>Darkens the field under the caster, whose figure rises above it, and hides every living unit's bar meanwhile.</summary>
    protected void SetFocusCharacter(bool isOn)
    {
        if (isOn == isFocused) return;
        isFocused = isOn;
        UIGamePlayTB.Current?.ActiveFadeBlack(isOn);
        figure?.rig.SortingOrder = isOn ? FOCUS_ORDER + sortingOrder : sortingOrder;
        if (Mode == null) return;
        foreach (var unit in Mode.GetAliveHeroes()) unit.ShowStatusBar(!isOn);
    }

    public void SetSortingOrder(int order)
    {
        sortingOrder = order;
        figure?.rig.SortingOrder = order;
    }

    public int GetSortingOrder() => figure == null ? 0 : sortingOrder;

    protected virtual void PlayAnimationIdle()
    {
        if (figure != null && animIdle.Length > 0) figure.rig.Set(animIdle, loop: true);
    }

    protected virtual void PlayAnimationAttack() => PlayOnce(animAttack);

    protected virtual void PlayAnimationSkill() => PlayOnce(animSkill);

    /// <summary>Only over idle, and never on a frozen unit: a hit interrupts no attack, no skill and no other hit.</summary>
    public virtual void PlayAnimationTakeHit()
    {
        if (figure == null || animHit.Length == 0 || ccController.isFreeze) return;
        if (figure.rig.Current?.Clip.Name == ClipOf(animIdle)) figure.rig.Set(animHit);
    }

    protected virtual void PlayAnimationDie() => PlayOnce(animDie);

    protected virtual void OnAnimationStart(ClipEntry entry) { }

    protected virtual void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        if (e.Name == eventAttack && entry.Clip.Name == ClipOf(animAttack)) ReleaseNormalAttack();
        if (e.Name == eventSkill && entry.Clip.Name == ClipOf(animSkill)) ReleaseSkill();
    }

    /// <summary>The end of the death hides the unit; the end of a hit, a skill or an attack returns a living one to idle.</summary>
    protected virtual void OnAnimationComplete(ClipEntry entry)
    {
        string name = entry.Clip.Name;
        if (name == ClipOf(animDie)) Deactive();
        else if (!isDead && (name == ClipOf(animHit) || name == ClipOf(animSkill) || name == ClipOf(animAttack))) PlayAnimationIdle();
    }

    /// <summary>A sound by name; the same again only after a moment of real time since its last repeat.</summary>
    protected void PlaySfx(string? clip)
    {
        if (AudioManager.Instance.isMuteSfx) return;
        figure?.PlaySfx(clip);
    }

    /// <summary>A freeze or a petrification stills the figure's clips, and with them the release of whatever it was casting.</summary>
    public void ProcessCrowdControl(CrowdControlType type)
    {
        switch (type)
        {
            case CrowdControlType.FREEZE or CrowdControlType.PETRIFY:
                PauseAnimation(true);
                break;
            case CrowdControlType.DISARM:
                statusBar?.ActiveIconStatus(IconStatusTypeTB.DISARM, 0);
                break;
        }
    }

    /// <summary>The end of a freeze or a petrification lets the figure move, even while the other holds.</summary>
    public void RemoveCrowdControl(CrowdControlType type)
    {
        switch (type)
        {
            case CrowdControlType.DISARM:
                statusBar?.DeactiveIconStatus(IconStatusTypeTB.DISARM);
                break;
            case CrowdControlType.FREEZE or CrowdControlType.PETRIFY:
                PauseAnimation(false);
                break;
        }
    }

    protected void PauseAnimation(bool isPause) => figure?.IsPaused = isPause;

    /// <summary>The frost or the stone over the figure of a held unit, from the looks.</summary>
    internal void ShowHold(CrowdControlType type)
    {
        SetDefaultColor();
        figure?.Tint = type == CrowdControlType.FREEZE ? BattleFigure.frost : petrifyTint;
    }

    /// <summary>The end of either hold shows the figure's own colours, even while the other holds.</summary>
    internal void EndHold() => SetDefaultColor();

    /// <summary>A red flash for each hit. A frozen unit keeps its frost after the first and flashes no more until it thaws.</summary>
    public void FlashColor(Color color)
    {
        if (isFlashingColor || figure == null) return;
        isFlashingColor = true;
        figure.Flash(color.Faded(FLASH_PHASE), TIME_FLASH);
        Later(TIME_FLASH, () =>
        {
            if (ccController.isFreeze)
            {
                figure.Tint = BattleFigure.frost;
                return;
            }

            isFlashingColor = false;
        });
    }

    protected void SetDefaultColor()
    {
        isFlashingColor = false;
        if (figure == null) return;
        bool wasPaused = figure.IsPaused;
        figure.Clear();
        figure.IsPaused = wasPaused;
    }

    public void FadeOut(Action? callbackDone) => figure?.FadeOut(callbackDone);

    private void PlayOnce(string clip)
    {
        if (figure == null || clip.Length == 0) return;
        figure.rig.Clear();
        figure.rig.Set(clip);
    }

    // A clip may be an alias of the rig's own clip, such as "attack" for "shoot".
    protected string ClipOf(string clip) => figure?.rig.ClipName(clip) ?? clip;

    /// <summary>Waits of an action belong to the scene's controller, so they end even if the unit is hidden meanwhile.</summary>
    protected static void Later(float seconds, Action action) => GameControllerTB.Instance.Delay(seconds, action);

    private void ConnectFigure() =>
        figure = BattleFigure.Connect(Node, 0.85f, OnAnimationStart, OnAnimationEventExecute, OnAnimationComplete, isGapFromEveryPlay: false);
}
