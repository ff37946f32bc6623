/*
 * Presents one summoned unit at a time on the altar. Layout builds the light, the figure, the
 * plaque and the flash once, and each Show fills them again for another unit and replays the
 * entrance. The colours come from the card's info, while the name, tier and figure come from the
 * unit. Portal is shared with LSummon, which deals its cards from the same point where the light
 * stands here.
 */
using Veldrun.Engine.Effects;

namespace Veldrun.Game.Shop;

/// <summary>A summoned unit steps out of a flash onto the altar, large, with its name below.</summary>
public sealed class SummonShowcase : View
{
    private const string SFX_ARRIVE = "sfx_summon";
    private const float FIGURE_SCALE = 2.9f;
    private const float BURST_SCALE = 2;
    private const float SPARKLE_SCALE = 4;
    private const float FLASH = 0.45f;

    /// <summary>Places in the picture of the altar, from its middle.</summary>
    public static Vector3 Portal => new(0, 190, 0);
    /// <summary>
    /// Where the feet stand, since a UnitFigure is placed by its feet.
    /// </summary>
    private static readonly Vector3 altarTop = new(0, -56, 0);
    private static readonly Vector3 belowAltar = new(0, -280, 0);

    private Widget light = null!;
    private Picture glow = null!;
    private Picture rays = null!;
    private UnitFigure figure = null!;
    private Widget plaque = null!;
    private Kit.Ribbon ribbon = null!;
    private IconLabel txTier = null!;
    private IconLabel txQuantity = null!;
    private Widget flash = null!;

    /// <summary>The unit's name, and what came of it.</summary>
    public Widget Plaque => plaque;

    /// <summary>
    /// Can be called again on the same showcase, as LSummon does for each find in its queue, so
    /// everything that differs between units must be set here.
    /// </summary>
    public void Show(InfoCardSummon info, AllyData unit)
    {
        Restart();
        (glow.Color, rays.Color, ribbon.Label.Text) = (info.Colors.Glow, info.Colors.Glow.Faded(0.7f), unit.DisplayName);
        // Every type other than yellow and violet gets the blue ribbon.
        ribbon.Cloth = info.FxType switch
        {
            CardOpenType.YELLOW => RibbonColor.Red,
            CardOpenType.VIOLET => RibbonColor.Violet,
            _ => RibbonColor.Blue,
        };
        (txTier.Icon.Sprite, txTier.Text, txTier.Label.Color) = (unit.factionData.icon, unit.tier.ToString(), info.Colors.Glow);
        txQuantity.Text = $"x{info.quantity}";

        // Must come before the lines that use Rig, because it replaces the rig with that of the
        // new unit. Rig is null for a unit that has no figure, hence the null checks below.
        figure.Show(unit);
        figure.Rig?.Set(info.isHero ? "victory" : "skill");
        // Follows the one-time greeting, so the figure does not freeze at its end.
        figure.Rig?.Queue("idle", loop: true);
        figure.Burst("level-up", BURST_SCALE);
        if (info.FxType == CardOpenType.YELLOW)
            light.Burst("confetti");

        light.PopIn();
        figure.PopIn(FLASH / 4);
        // Takes the full 0.45 of the flash, where the figure takes a quarter of it, 0.1125, and
        // the light nothing.
        plaque.PopIn(FLASH);
        // A fade left from the previous unit would otherwise go on lowering the alpha that is set
        // to 1 here.
        flash.KillTweens();
        flash.Alpha = 1;
        flash.TweenAlpha(0, FLASH);
        AudioManager.Instance.PlaySfx(SFX_ARRIVE);
    }

    /// <summary>
    /// Glow, rays and sparkle share one parent at the portal, so a single PopIn moves the whole
    /// light.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/summon"),
        light = Ui.Stack(
            glow = Ui.Icon("ui/glow", Extent.SHOWPIECE * 2).With(picture => picture.Look = Look.Additive),
            rays = Ui.Rays(Extent.SHOWPIECE * 3.5f).With(picture => picture.Look = Look.Silhouette)
        ).With(stack => stack.LocalPosition = Portal)
            .With(stack => stack.AddChild("Sparkle").Add(new Particles("sparkle")).Node.SetScale(SPARKLE_SCALE)),
        figure = new UnitFigure(FIGURE_SCALE) { LocalPosition = altarTop },
        plaque = Ui.Column(
            ribbon = Ui.Ribbon(),
            Ui.Row(txTier = Ui.Pill("icons/star", Lettering.Title), txQuantity = Ui.Pill("icons/fragment", Lettering.Title))
        ).Gapped(Space.SMALL).At(Spot.Center).With(column => column.LocalPosition = belowAltar),
        flash = new Widget { Background = Sprite.White });
}
