namespace Veldrun.Game.Battle;

public sealed partial class UIGamePlay
{
    private const int TURRET_SLOT = BaseModeController.TURRET_BUTTON_SLOT;
    private const int CASTLE_SKILLS = 4;
    private const float WALL_HEIGHT = 196;

    /// <summary>From the top edge of the screen to the lower edge of the pause button, the stage and the purses.</summary>
    public const float TOP_BAR_HEIGHT = Space.MARGIN + Extent.MEDIUM;

    /// <summary>The lower edge of the top bar in the field, at rest: below it the field is in clear view.</summary>
    public static float clearTop => CameraController.top.Y - TOP_BAR_HEIGHT / Camera.PIXELS_PER_UNIT;

    // Where enemies only pass by: above the heads of those who stand at the wall, and below the feet of those who shoot.
    private const float RESCUE_HEIGHT = 490;

    public AreaControlTurret areaControlTurret = null!;

    /// <summary>An aimed skill that is let go here is not cast. It shows only during a drag.</summary>
    public Widget transformCancelSkill = null!;
    public Widget groupCastleInfo = null!;
    public KitButton btPause = null!;
    public PopupPause popupPause = null!;

    /// <summary>The bar over the battle: the pause button, the stage and the purses.</summary>
    public Row statusBar = null!;
    public Switch toggleAutoFire = null!;
    public KitButton btRechargeMp = null!;
    public WorldBossPanel uiWorldBoss = null!;
    public WarningBoss uiWarningBoss = null!;
    public Widget icPowerUp = null!;
    public ButtonRescue btRescue = null!;
    public readonly ButtonSkillCastleIngame[] castleSkills =
        [.. Enumerable.Range(0, CASTLE_SKILLS).Select(_ => new ButtonSkillCastleIngame())];
    public readonly Widget[] skillSlots = [.. Enumerable.Range(0, TURRET_SLOT + 1).Select(_ => SkillSlot())];

    private readonly Widget canvas;
    private Purse purseGems = null!;
    private Purse purseGold = null!;
    private IconLabel txTime = null!;
    private Widget groupModeInfo = null!;
    private Label txModeInfo = null!;
    private WaveProgress groupProgressSpawn = null!;
    private CastleGauge barHp = null!;
    private CastleGauge barMp = null!;
    private Bar barShield = null!;
    private Label txCostGemRechargeMp = null!;
    private KitButton btObjectRescue = null!;

    /// <summary>The upright bar of the wave's progress, down the left of the field.</summary>
    public Widget waveProgress => groupProgressSpawn;

    /// <summary>Where dropped coins fly to.</summary>
    public Picture icGold => purseGold.Icon;

    private static Widget SkillSlot() =>
        new Widget(Ui.Icon("ui/skill-socket", Extent.CELL)).Sized(ButtonActiveSkill.EXTENT, ButtonActiveSkill.EXTENT);

    private Widget Layout() => Ui.Stack(
        areaControlTurret = new AreaControlTurret().Inset(new Insets(0, 0, 0, WALL_HEIGHT)),
        groupProgressSpawn = new WaveProgress().At(Spot.TopLeft).Inset(Space.SMALL, 150),
        Ui.Column(statusBar = TopBar(), SecondRow()).Gapped(Space.SMALL).Docked(Spot.Top).Inset(Space.MARGIN),
        btRescue = new ButtonRescue().At(Spot.BottomRight).Inset(Space.SMALL, RESCUE_HEIGHT).Hidden(),
        btObjectRescue = Ui.Clickable(Ui.Icon("ui/supply-drop", 170).With(new Bob(6, 2))).Named("btObjectRescue")
            .At(Spot.BottomLeft).Inset(Space.NONE, RESCUE_HEIGHT).Hidden().OnClick(() => btRescue.Open()),
        Wall().High(WALL_HEIGHT).Docked(Spot.Bottom),
        transformCancelSkill = CancelArea().High(WALL_HEIGHT).Docked(Spot.Bottom).With(area => area.Alpha = 0),
        uiWarningBoss = new WarningBoss().Hidden(),
        // Above the coins that fly to the counter, which stop mid-way while the battle is paused.
        popupPause = new PopupPause().Hidden().With(pause => pause.Sorting = (SortingLayer.Popup, 0)));

    private Row TopBar() => Ui.Row(
        btPause = Ui.SquareButton("icons/pause").Named("btPause").OnClick(Pause),
        groupModeInfo = Ui.Row(Ui.Icon("icons/flag", Extent.SMALL), txModeInfo = Ui.Text(Lettering.Title)).Gapped(Space.SMALL)
            .High(68).Padded(new Insets(14, 0, Space.LARGE, 6)).With(plate => plate.Background = "ui/plate")
            .With(plate => (plate.MinWidth, plate.MaxWidth) = (160, 250)),
        Ui.Spacer(),
        purseGold = Ui.Purse("icons/gold"),
        purseGems = Ui.Purse("icons/gem")).Gapped(Space.SMALL).High(Extent.MEDIUM);

    private Widget SecondRow() => Ui.Stack(
        Ui.Column(
            txTime = Ui.Pill("icons/clock", Lettering.Heading).Hidden(),
            uiWorldBoss = new WorldBossPanel().Hidden()).Gapped(Space.SMALL).At(Spot.Top),
        Ui.Column([
            toggleAutoFire = AutoFireSwitch(),
            icPowerUp = Ui.Icon("icons/power", ButtonSkillCastleIngame.EXTENT).At(Spot.Right)
                .With(PingPongScale.Breathing()).Hidden(),
            .. castleSkills.Select(skill => skill.At(Spot.Right))]).Gapped(Space.SMALL).At(Spot.TopRight));

    private Switch AutoFireSwitch()
    {
        var toggle = Ui.Switch().Named("toggleAutoFire");
        toggle.AddChild(Ui.Text("AUTO", Lettering.Body).Right().Wide(Extent.CELL).Pinned(Spot.Left, Extent.CELL + Space.SMALL));
        toggle.Changed += OnToggleAutoFire;
        return toggle;
    }

    // Each button stands below the unit that casts it.
    private Column Wall() => Ui.Column(
        groupCastleInfo = Ui.Row(
            barHp = new CastleGauge(Tone.Primary, "icons/heart").Fills().Carrying(
                barShield = Ui.Bar(Tone.Magic).High(24).Wide(220).Pinned(Spot.Top, 18).Hidden().With(bar => bar.Value = 0)
                    .Carrying(Ui.Icon("icons/shield", 32).Pinned(Spot.Left, Space.MEDIUM))),
            barMp = new CastleGauge(Tone.Secondary, "icons/mana").Fills(0.8f),
            btRechargeMp = RechargeButton()).Gapped(Space.TINY).High(56).Padded(Space.MARGIN - Space.TINY, 0),
        Ui.Row(skillSlots[0], skillSlots[1], skillSlots[TURRET_SLOT], skillSlots[2], skillSlots[3]).Gapped(26))
        .Gapped(Space.TINY).Justified(Align.Start);

    private KitButton RechargeButton()
    {
        var price = Ui.Amount("icons/gem", Lettering.Label).Inset(new Insets(Space.SMALL, 0, Space.SMALL, Space.SMALL));
        txCostGemRechargeMp = price.Label;
        return Ui.Clickable(price, Ui.Icon("ui/plus", 30).Pinned(Spot.TopLeft, 9)).Sized(100, 54).Named("btRechargeMp")
            .With(button => button.Face.Background = TextButton.SpriteOf(Tone.Secondary)).OnClick(ClickBtRechargeMp);
    }

    private static Widget CancelArea() =>
        new(Ui.Row(Ui.Icon("ui/close", Extent.MEDIUM), Ui.Text("Cancel", Lettering.Headline))) { Background = "ui/cancel-area" };
}
