using Veldrun.Engine.Input;

namespace Veldrun.Game.BattleTB;

/// <summary>The screen over a turn-based battle: the round, the two sides' names and faction rings, pause and double speed, and the veil of an ultimate.</summary>
public sealed partial class UIGamePlayTB : Singleton<UIGamePlayTB>
{
    private const float VEIL_ALPHA = 0.7f;
    private const float VEIL_IN = 1;
    private const float VEIL_OUT = 0.5f;

    private readonly Widget canvas;
    private readonly SpriteRenderer veil = new(Sprite.White, SortingLayer.Units, BaseUnitTB.FOCUS_ORDER - 1)
    {
        Size = Camera.View.Size * 1.2f,
        Color = Color.Black.Faded(0),
    };

    private Tween? veilTween;

    public UIGamePlayTB() => canvas = Layout().Named(nameof(UIGamePlayTB));

    /// <summary>The battle's screen, if a battle is shown; never makes one.</summary>
    public static UIGamePlayTB? Current => Exists ? Instance : null;

    private static BaseModeControllerTB? Mode => GameControllerTB.Instance.mode;
    private static HudPartsTB Parts => Mode?.HudParts ?? HudPartsTB.None;

    private static bool IsPaused => UIManager.Instance.TopUI is LPauseTB { IsClosing: false };

    public static void Open() => Instance.Init();

    public void Init()
    {
        ShowHideElementByMode();
        SetInfoMode();
        LoadFactionBonus();
    }

    public void UpdateRound(int index) => txRound.Text = Loc.Format("ROUND {0}", index + 1);

    /// <summary>Only the veil's own tween stops: others, such as a popup's, must run to their end.</summary>
    public void ActiveFadeBlack(bool isOn)
    {
        veilTween?.Kill();
        float from = veil.Color.A;
        if (isOn) veil.Node.SetActive(true);
        veilTween = Tween.Number(from, isOn ? VEIL_ALPHA : 0, isOn ? VEIL_IN : VEIL_OUT, alpha => veil.Color = Color.Black.Faded(alpha), this)
            .OnComplete(() =>
            {
                if (!isOn) veil.Node.SetActive(false);
            });
    }

    public void Pause()
    {
        if (Mode is not { isEndGame: false } mode || IsPaused) return;
        mode.Pause();
        UIManager.Instance.LoadUI(UIKey.PAUSE_TURN_BASED, isBackable: false);
    }

    protected override void OnCreate()
    {
        Scene.Add(canvas);
        Node.AddChild("Veil").Add(veil).Node.SetActive(false);
        this.Listen<bool>(EventID.EndGameTB, _ => btPause.Interactable = false);
    }

    protected override void Update()
    {
        if (!Keyboard.BackReleased || UIManager.Instance.isFading) return;
        // The pause menu is not backable, so the back key resumes it here; once it is closing, the key waits for it.
        if (UIManager.Instance.TopUI is LPauseTB pause)
        {
            if (!pause.IsClosing) pause.Back();
        }
        else if (UIManager.Instance.CanBack()) UIManager.Instance.Back();
        else Pause();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused) Pause();
    }

    private void ShowHideElementByMode()
    {
        toggleSpeedX2.IsOn = GameData.userData.settings.isX2TurnBased;
        groupGuildBoss.Active = Parts.HasFlag(HudPartsTB.BossPanel);
    }

    private void SetInfoMode()
    {
        bool isDuel = Parts.HasFlag(HudPartsTB.PlayerNames);
        groupNames.Active = isDuel;
        if (Parts.HasFlag(HudPartsTB.BossPanel)) ReloadBossPanel();
        if (!isDuel) return;
        txUserNameTeamA.Text = GameData.userData.profile.userName ?? "";
        txUserNameTeamB.Text = DynamicValue.Current.userNameOpponent;
    }

    /// <summary>The boss's rage, the damage against the next milestone, its bag and how far there is still to go.</summary>
    public void ReloadBossPanel()
    {
        if (Mode is not IBossPanelSource source)
        {
            DebugCustom.LogError($"[Boss] the boss's panel in {Mode?.type}");
            return;
        }

        var panel = source.bossPanel;
        txCurStones.Text = $"{panel.Rage}/{panel.MostRage}";
        txBossGuildRage.Text = $"{panel.Rage}";
        if (panel.NextDamage is { } next)
        {
            imgDamageGuildBossProgress.Label.Text = $"{Math.Round(panel.Damage, MidpointRounding.ToEven):n0}/{next:n0}";
            icBag.Sprite = panel.NextBag;
        }
        else imgDamageGuildBossProgress.Label.Text = "";

        imgDamageGuildBossProgress.Value = panel.Progress;
    }

    private void LoadFactionBonus()
    {
        var dynamic = DynamicValue.Current;
        btFactionA.Active = dynamic.teamA != null;
        btFactionB.Active = dynamic.teamB != null;
        btFactionA.Load(dynamic.teamA);
        btFactionB.Load(dynamic.teamB);
    }

    private void ClickBtPause() => Pause();

    private void OnToggleSpeedX2(bool isOn)
    {
        GameData.userData.settings.ToggleX2TurnBased(isOn);
        Mode?.ReloadGameSpeed();
    }
}
