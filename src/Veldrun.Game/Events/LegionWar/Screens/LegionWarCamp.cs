namespace Veldrun.Game.Events;

/// <summary>
/// One legion's half of the war board: its banner, level, hit-point pips, the damage of the last blow, its level-up mark and the
/// reward picked for it. Its widgets are named after the legion, as "btSelectRewardAngel".
/// </summary>
public sealed class LegionWarCamp
{
    /// <summary>Enough pips for the largest maximum, five to a row.</summary>
    public const int PIPS = 25;

    private const int PIPS_A_ROW = 5;
    private const float PIP = 44;
    private const float PIPS_WELL = PIP * PIPS_A_ROW + Space.TINY * (PIPS_A_ROW - 1) + Space.SMALL * 2;
    private const float BANNER = 232;
    private const float RIBBON = 250;
    private const float RIBBON_HEIGHT = 76;
    private const float RIBBON_END = 56;
    private const float HIT_NUDGE = 14;
    private const float BOB = 5;
    private const float BOB_PERIOD = 2.6f;
    private const float DAMAGE_RISE = 60;
    private const float DAMAGE_FADE = 3;
    private const float DAMAGE_BURST = 170;

    public LegionWarCamp(bool isAngel, Action pick)
    {
        IsAngel = isAngel;
        string side = isAngel ? "Angel" : "Devil";
        PipLit = isAngel ? "events/legion/pip-angel" : "events/legion/pip-devil";
        Pips = [.. Enumerable.Range(0, PIPS).Select(_ => Ui.Icon(PipLit, PIP))];
        var pips = Ui.Grid(PIPS_A_ROW, Pips).With(grid => grid.Gap = Space.TINY);
        Root = Ui.Column(
            Ui.Stack(
                Ui.Stack(Banner = Ui.Icon(isAngel ? "events/legion/angel" : "events/legion/devil", BANNER))
                    .With(new Bob(BOB, isAngel ? BOB_PERIOD : BOB_PERIOD * 0.85f)),
                Ui.Ribbon("", isAngel ? RibbonColor.Blue : RibbonColor.Red).Pinned(Spot.Bottom, Space.SMALL)
                    .With(ribbon => (ribbon.MinWidth, ribbon.Width, ribbon.Height, ribbon.Padding) =
                        (RIBBON, RIBBON, RIBBON_HEIGHT, new Insets(RIBBON_END, 0, RIBBON_END, Space.MEDIUM)))
                    .With(ribbon => txLevel = ribbon.Label.Named("txLevel" + side)),
                objDamage = Ui.Stack(
                    objDamageBurst = Ui.Icon("events/legion/hit", DAMAGE_BURST),
                    txDamage = Ui.Text(Lettering.Grand).Named("txDamage" + side)).Pinned(Spot.Center).Hidden(),
                objLevelUp = Ui.Icon("events/legion/level-up", Extent.LARGE).Named("objLevelUp" + side)
                    .Pinned(Spot.TopRight, -Space.SMALL).Hidden()
            ).Sized(BANNER + Space.LARGE, BANNER + Space.LARGE),
            Ui.Panel(Surface.Well, pips).Padded(Space.SMALL).Wide(PIPS_WELL),
            Ui.Spacer(),
            Ui.Text("Reward", Lettering.Label.Gold),
            Ui.Stack(
                btSelectReward = Ui.Clickable(Ui.Stack(
                    Ui.Icon("ui/cell-empty", Extent.CELL + Space.LARGE),
                    Ui.Icon("icons/plus", Extent.SMALL))).Named("btSelectReward" + side).OnClick(pick),
                cellReward = new CellReward().Named("cellReward" + side),
                hand = Ui.Icon("icons/hand", Extent.MEDIUM).Named("hand" + side).Pinned(Spot.BottomRight, -Space.MEDIUM)
                    .With(new Bob()).Hidden()
            ).Sized(Extent.CELL + Space.LARGE, Extent.CELL + Space.LARGE)
        ).Gapped(Space.SMALL);
    }

    public bool IsAngel { get; }
    public Column Root { get; }
    public Picture Banner { get; }
    public Picture[] Pips { get; }
    public Sprite PipLit { get; }

    public Label txLevel = null!;
    public readonly Label txDamage;

    /// <summary>The figure with the star or shield behind it, which rises and fades as one.</summary>
    public readonly Widget objDamage;

    private readonly Picture objDamageBurst;
    public readonly Picture objLevelUp, hand;
    public readonly KitButton btSelectReward;
    public readonly CellReward cellReward;

    /// <summary>Pip k shows while k is within the level's maximum, and is lit while k is within the hit points left.</summary>
    public void ShowHp(int level, int hp)
    {
        int max = EventLegionWarData.GetLegionMaxHp(level);
        foreach (var (k, pip) in Pips.Index())
        {
            pip.Active = k < max;
            pip.Sprite = k < hp ? PipLit : "events/legion/pip-empty";
        }
    }

    /// <summary>The pips that a blow knocked out flash and shrink back into their sockets.</summary>
    public void KnockOut(int fromHp, int toHp)
    {
        for (int k = Math.Max(0, toHp); k < Math.Min(fromHp, Pips.Length); k++)
        {
            var pip = Pips[k];
            pip.KillTweens();
            pip.SetScale(1.3f);
            pip.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
        }
    }

    /// <summary>
    /// The blow's figure over the banner, "-3" or "Block", in opaque red, fading out over three seconds as it rises; a hit also
    /// shakes the banner and strikes sparks from it.
    /// </summary>
    public void AnimateTakeDamage(int damage)
    {
        txDamage.Text = damage < 1 ? Loc.Get("Block") : $"-{damage}";
        txDamage.Color = new Color(1, 0, 0, 1);
        objDamageBurst.Sprite = damage < 1 ? "events/legion/block" : "events/legion/hit";
        objDamage.Active = true;
        objDamage.KillTweens();
        objDamage.Alpha = 1;
        objDamage.LocalPosition = Vector3.Zero;
        objDamage.SetScale(0.4f);
        objDamage.TweenScale(damage >= 3 ? 1.3f : 1, 0.2f).Eased(Ease.OutBack).Unscaled();
        objDamage.TweenLocalMove(new Vector3(0, DAMAGE_RISE, 0), DAMAGE_FADE).Eased(Ease.OutCubic).Unscaled();
        objDamage.TweenAlpha(0, DAMAGE_FADE).Eased(Ease.InQuad).Unscaled().OnComplete(() => objDamage.Active = false);

        Banner.KillTweens();
        Banner.LocalPosition = Vector3.Zero;
        Banner.SetScale(1);
        if (damage < 1)
        {
            Banner.PunchScale(0.06f, 0.3f).Unscaled();
            Banner.Burst("ring", 0.8f);
            return;
        }

        var nudge = new Vector3(IsAngel ? -HIT_NUDGE : HIT_NUDGE, 0, 0);
        Tween.Sequence(Banner)
            .Then(Banner.TweenLocalMove(nudge, 0.06f).Eased(Ease.OutQuad))
            .Then(Banner.TweenLocalMove(Vector3.Zero, 0.2f).Eased(Ease.OutBack))
            .Unscaled();
        Banner.PunchScale(-0.12f, 0.3f).Unscaled();
        Banner.Burst(damage >= 3 ? "crit" : "hit", damage >= 3 ? 1.4f : 1);
    }

    /// <summary>The picked reward over the empty slot, which then only opens the list again; no pick shows the slot.</summary>
    public void ShowReward(RewardData? reward)
    {
        cellReward.Active = reward != null;
        if (reward == null) return;
        cellReward.Load(reward, isClickable: false);
        hand.Active = false;
    }

    public void ShowLevelUp()
    {
        objLevelUp.Active = true;
        objLevelUp.PopIn();
        Banner.Burst("level-up", 1.2f);
    }
}
