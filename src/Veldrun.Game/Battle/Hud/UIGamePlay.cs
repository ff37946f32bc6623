/*
 * Shows the battle's heads-up screen: the match calls the public methods to push in castle health,
 * mana, gold, time and wave progress, and these pass the values to the widgets. The constructor
 * builds the widget tree and then gathers the side controls from it; OnCreate puts the tree into
 * the scene and listens for the events that remove the supply crate. Init fits the screen to the
 * current mode, so the match's mode and castle must exist by then. After that, Update keeps the
 * side controls placed and see-through and handles the back key.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Battle;

/// <summary>The screen over a real-time battle, into which the match pushes its values.</summary>
public sealed partial class UIGamePlay : Singleton<UIGamePlay>
{
    public const int MAX_RECHARGE_MP = 3;
    private const int FIRST_STAGE_WITH_PAUSE = 103;
    private const int FIRST_STAGE_WITH_RESCUE = 105;
    private const float RESCUE_DROP_HP = 0.35f;
    private const float RESCUE_DROP_HEIGHT = 1000;
    private const float RESCUE_DROP_SECONDS = 0.3f;
    private const int TIME_LENGTH = 8;

    /// <summary>
    /// Filled by CreateButtonSkill; UpdateCastleMP has each of these check the mana again.
    /// </summary>
    private readonly List<ButtonActiveSkill> skillButtons = [];
    /// <summary>
    /// UpdateTextTime never arrives at -1, so its first call writes even a 0.
    /// </summary>
    private int shownSeconds = -1;
    private bool isHidePause;
    private Tween? goldPulse;

    public UIGamePlay()
    {
        canvas = Layout().Named(nameof(UIGamePlay));
        KnowTheSideControls();
    }

    private static BaseModeController Mode => GameController.Instance.mode;

    private static BaseCastle Castle => GameController.Instance.castle;

    private static DynamicValue Battle => DynamicValue.Current;

    /// <summary>The pause menu is open, and not just closing.</summary>
    public bool IsPaused => popupPause is { ActiveInHierarchy: true, IsClosing: false };

    /// <summary>
    /// Asked for the back key and when the app is suspended; the pause button calls Pause directly.
    /// A menu that is closing does not count as paused, so it can be opened again.
    /// </summary>
    private bool CanPause => !isHidePause && !IsPaused && !Mode.isEndMode && !TutorialController.Instance.isActivating;

    public void Init()
    {
        SetInfoMode();
        ShowHideElementByMode();
        UpdateTextGems();
        UpdateTextGold(0);
        UpdateCastleHP();
        UpdateCastleMP();
        icPowerUp.Active = Battle.isPowerUpWatchAds;
        txCostGemRechargeMp.Text = $"{Castle.GetCostRechargeMp()}";
        for (int i = 0; i < castleSkills.Length; i++) castleSkills[i].Init(i, Castle.level);
    }

    public void CreateButtonSkill(BasePlayer unit, int slotIndex)
    {
        // Only a unit whose first skill is an active one gets a button; without data, without
        // skills or with another kind first, the slot stays empty.
        if (unit.unitData?.skills is not [BaseActiveSkillData skill, ..]) return;
        var button = SkillButtonTemplates.Create(skill, skillSlots[slotIndex]).Named($"btSkill{slotIndex}");
        button.Init(unit);
        skillButtons.Add(button);
    }

    public void UpdateCastleHP()
    {
        barHp.Show(Castle.hp, Castle.stats.maxHp);
        // Strictly below 35%, and not while a crate is already shown, or each further hit would
        // start its fall again.
        if (Castle.hpPercent < RESCUE_DROP_HP && btRescue.IsReady && !btObjectRescue.Active && !Mode.isEndMode)
            ActiveObjectRescue();
    }

    public void UpdateCastleMP()
    {
        foreach (var button in skillButtons) button.CheckMP();
        barMp.Show(Castle.mp, Castle.stats.maxMp);
    }

    public void ShowCastleShield(bool isShown) => barShield.Active = isShown;

    public void DisableCastleSkill(BaseSkillData skill) =>
        Array.Find(castleSkills, icon => icon.skillData == skill)?.SetUsable(false);

    public void UpdateCastleShield(float percent) => barShield.Value = percent;

    public void UpdateTextGems() => purseGems.Amount = ItemUtils.GetQuantityHave(ItemType.GEMS);

    public void UpdateTextGold(int gold) => purseGold.Amount = gold;

    /// <summary>A pulse runs to its end, however many coins arrive meanwhile.</summary>
    public void PingPongGold()
    {
        if (goldPulse == null) goldPulse = icGold.Pulse(0.35f);
        else goldPulse.Replay();
    }

    public void UpdateTextTime(float seconds)
    {
        // Fractions are cut off: 59.9 shows as 59, and anything below zero as 0.
        int whole = Math.Max((int)seconds, 0);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        txTime.Label.Write(BattleScreens.WriteTime(whole, stackalloc char[TIME_LENGTH]));
    }

    public void SetProgressSpawn(float endPercent) => groupProgressSpawn.GlideTo(endPercent);

    public void Pause()
    {
        Mode.Pause();
        popupPause.Present();
    }

    /// <summary>Drops the supply crate, a second way to the rescue that a player in trouble cannot miss.</summary>
    public void ActiveObjectRescue()
    {
        btObjectRescue.Active = true;
        // Lifted 1000 above its resting place first, so that the move to zero is seen as a fall.
        btObjectRescue.LocalPosition = new Vector3(0, RESCUE_DROP_HEIGHT, 0);
        btObjectRescue.TweenLocalMove(Vector3.Zero, RESCUE_DROP_SECONDS);
    }

    protected override void OnCreate()
    {
        Scene.Add(canvas);
        this.Listen(EventID.RescueDone, HideObjectRescue);
        this.Listen(EventID.EndGame, HideObjectRescue);
    }

    protected override void Update()
    {
        KeepTheSidesBelowTheGate();
        SeeThroughTheSides();
        // The first taker gets the press: whatever UIManager can go back from, then the open pause
        // menu, then a new pause. During a fade the press is dropped.
        if (!Keyboard.BackReleased || UIManager.Instance.isFading) return;
        if (UIManager.Instance.CanBack()) UIManager.Instance.Back();
        else if (IsPaused) popupPause.TakeBack();
        else if (CanPause) Pause();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused) StartRoutine(PauseAfterFade());
    }

    // A fade plays behind the input shield, so a pause menu opened during one would be out of reach until it ends.
    private IEnumerator<Wait> PauseAfterFade()
    {
        while (UIManager.Instance.isFading)
            yield return Wait.Tick;
        // Asked only now, because the match may have ended or a lesson begun during the fade.
        if (CanPause) Pause();
    }

    private void SetInfoMode()
    {
        bool isHardStage = Battle.isPlayingCampaignHard
            && GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockCampaignHard;
        (txModeInfo.Text, txModeInfo.Color) = Battle.curGameMode switch
        {
            GameMode.CAMPAIGN =>
                (CampaignUtils.GetStageNameId(Battle.lastPlayedCampaignStage), isHardStage ? Palette.Bad : Palette.Good),
            GameMode.BOSS => (Loc.Get("Boss Hunting"), Battle.isBossHard ? Palette.Bad : Palette.Gold),
            GameMode.FARM_GOLD => (Loc.Get("Gold Farming"), Color.White),
            GameMode.TRIAL => (Loc.Get("Trial"), Color.White),
            GameMode.WORLD_BOSS => (Loc.Get("World Boss"), Color.White),
            _ => ("", Color.White),
        };
        // A mode not listed above gets an empty text, which hides the whole plate.
        groupModeInfo.Active = txModeInfo.Text.Length > 0;
    }

    private void ShowHideElementByMode()
    {
        var (mode, stage) = (Battle.curGameMode, Battle.lastPlayedCampaignStage);
        bool isTaught = GameConfig.Instance.isEnableTutorial && mode == GameMode.CAMPAIGN && !Battle.isPlayingCampaignHard;
        // CanPause reads this too, so where the button is hidden the back key cannot pause either.
        // With the tutorial enabled, stage 102 of the normal campaign hides it and 103 shows it.
        isHidePause = mode == GameMode.TUTORIAL_BATTLE || (isTaught && stage < FIRST_STAGE_WITH_PAUSE);
        btPause.Active = !isHidePause;
        // Set silently, because OnToggleAutoFire would store the setting, post the event and move
        // the tutorial on as if the player had tapped.
        toggleAutoFire.SetSilently(Battle.isAutoFire);
        toggleAutoFire.Active = mode != GameMode.TUTORIAL_BATTLE && !(isTaught && stage == StaticValue.DEFAULT_CAMPAIGN_STAGE_ID);
        txTime.Active = mode is GameMode.FARM_GOLD or GameMode.WORLD_BOSS;
        purseGold.Active = Mode.GetEnemyBounty() > 0;
        groupProgressSpawn.Active = mode == GameMode.CAMPAIGN;
        uiWorldBoss.Active = mode == GameMode.WORLD_BOSS;
        btRescue.Active = mode == GameMode.CAMPAIGN && stage >= FIRST_STAGE_WITH_RESCUE && !Battle.isPlayingCompletedStage;
    }

    private void HideObjectRescue() => btObjectRescue.Active = false;

    private static void ClickBtRechargeMp()
    {
        // A trial has no limit. Elsewhere counts of 0, 1 and 2 pass and 3 gets the message; the
        // count belongs to GameController and is not raised here.
        if (Battle.curGameMode == GameMode.TRIAL || GameController.Instance.countRechargeMp < MAX_RECHARGE_MP)
        {
            Castle.RechargeMP();
            return;
        }

        UIManager.Instance.ShowToastMessage(
            Loc.Format("You can only recharge mp <color=yellow>{0}</color> times per match", MAX_RECHARGE_MP), isLocalize: false);
        AudioManager.Instance.PlaySfxError();
    }

    private void OnToggleAutoFire(bool isOn)
    {
        // Stored before the event goes out, so a listener that reads the setting finds the new
        // value.
        GameData.userData.settings.ToggleAutoFire(isOn);
        this.PostEvent(EventID.ToggleAutoFire, isOn);
        TutorialController.Instance.Next();
    }
}
