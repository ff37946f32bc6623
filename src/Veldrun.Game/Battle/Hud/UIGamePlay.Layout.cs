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

    // The tallest figure that comes out of the gate, an elite at its larger size, from its shadow to the top of its head, and
    // how far its shadow reaches below its feet.
    private const float TALLEST_ARRIVAL = 1.3f;
    private const float ARRIVAL_SHADOW = 0.1f;

    /// <summary>
    /// How low in the field an enemy's figure reaches as it comes out of the gate. A tall one comes out lower, with its head
    /// just below the top bar; in a taller window the gate itself lies lower.
    /// </summary>
    public static float ArrivalsBottom => MathF.Min(GameController.SPAWN_Y - ARRIVAL_SHADOW, clearTop - TALLEST_ARRIVAL);

    /// <summary>
    /// From the top edge of the screen to where what stands at the sides of the field begins: below the enemies that are just
    /// coming out of the gate, so that the player sees each of them arrive.
    /// </summary>
    public static float BelowTheGate => Camera.WorldToScreen(new Vector3(0, ArrivalsBottom, 0)).Y + Space.SMALL;

    // Where enemies only pass by: above the heads of those who stand at the wall, and below the feet of those who shoot.
    private const float RESCUE_HEIGHT = 490;
    // The crate lands a little lower than the button, below the wave bar.
    private const float CRATE_HEIGHT = 440;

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
    private Column sideColumn = null!;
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
        groupProgressSpawn = new WaveProgress().At(Spot.TopLeft).Inset(new Insets(Space.SMALL, BelowTheGate, 0, 0)),
        Ui.Column(statusBar = TopBar(), SecondRow()).Gapped(Space.SMALL).Docked(Spot.Top).Inset(Space.MARGIN),
        sideColumn = SideColumn().At(Spot.TopRight).Inset(new Insets(0, BelowTheGate, Space.MARGIN, 0)),
        btRescue = new ButtonRescue().At(Spot.BottomRight).Inset(Space.SMALL, RESCUE_HEIGHT).Hidden(),
        btObjectRescue = Ui.Clickable(Ui.Icon("ui/supply-drop", 170).With(new Bob(6, 2))).Named("btObjectRescue")
            .At(Spot.BottomLeft).Inset(Space.NONE, CRATE_HEIGHT).Hidden().OnClick(() => btRescue.Open()),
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

    private Widget SecondRow() => uiWorldBoss = new WorldBossPanel().Hidden().At(Spot.Top);

    // The match's clock stands at the side too: in the middle it would lie over the gate.
    private Column SideColumn() => Ui.Column([
        txTime = Ui.Pill("icons/clock", Lettering.Heading).Named("txTime").At(Spot.Right).Hidden(),
        toggleAutoFire = AutoFireSwitch().At(Spot.Right),
        icPowerUp = Ui.Icon("icons/power", ButtonSkillCastleIngame.EXTENT).At(Spot.Right)
            .With(PingPongScale.Breathing()).Hidden(),
        .. castleSkills.Select(skill => skill.At(Spot.Right))]).Gapped(Space.SMALL);

    /// <summary>A window whose shape changes moves the gate up or down, and the sides follow it.</summary>
    private void KeepTheSidesBelowTheGate()
    {
        float top = BelowTheGate;
        sideColumn.Margin = sideColumn.Margin with { Top = top };
        groupProgressSpawn.Margin = groupProgressSpawn.Margin with { Top = top };
    }

    private Switch AutoFireSwitch()
    {
        var toggle = Ui.Switch().Named("toggleAutoFire");
        toggle.AddChild(autoFireLabel = Ui.Text("AUTO", Lettering.Body).Right().Wide(Extent.CELL).Pinned(Spot.Left, Extent.CELL + Space.SMALL));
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
