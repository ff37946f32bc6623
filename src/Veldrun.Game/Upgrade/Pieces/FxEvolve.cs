/*
 * Plays the evolution of a unit over the whole screen in two phases. Gather drives the rays, the
 * flash and the trembling card for the first 45% of the duration, then Reveal swaps the card to
 * the next quality and shows the result. When the full duration is over, the view hides itself and
 * runs the caller's step. The input shield goes up in Play and comes down in OnDisable, so hiding
 * the view early releases it too.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The evolution of a unit: its card trembles in gathering light, and bursts into the next quality.</summary>
public sealed class FxEvolve : View
{
    private const float CARD_WIDTH = 300;
    private const float CONFETTI_SCALE = 2.5f;
    private const float REVEAL_SHARE = 0.45f;
    private const float TREMBLE_DEGREES = 5;
    private const float TREMBLE_SPEED = 60;

    private Card card = null!;
    private Picture rays = null!;
    private Widget flash = null!;
    private Widget result = null!;
    private Label txQuality = null!;
    private Label txMaxLevel = null!;
    private Node confetti = null!;

    /// <summary>
    /// No click gets through until it has ended. When it is hidden before that, <paramref name="step"/> is dropped.
    /// </summary>
    public void Play(AllyData unit, Quality from, float duration, Action step)
    {
        // Switching off first sends a run still in progress through OnDisable, which kills its
        // tweens and lowers the shield. The shield must therefore be raised after this.
        Active = false;
        Active = true;
        UIManager.Instance.ActiveShield(true);
        card.ShowUnit(unit, from);
        (result.Alpha, flash.Alpha, confetti.Active) = (0, 0, false);
        // With a duration of 2 seconds, the light gathers for 0.9 and the result stays for the
        // remaining 1.1.
        Tween.Number(0, 1, duration * REVEAL_SHARE, Gather, this).Eased(Ease.InQuad).OnComplete(() => Reveal(unit, from));
        Delay(duration, () =>
        {
            // Hidden before the step runs, so that the shield is already down for whatever the
            // step does.
            Active = false;
            step();
        });
    }

    protected override Widget Layout()
    {
        var root = Ui.Stack(
            Ui.Dim(),
            Ui.Dim(),
            rays = Ui.Rays(Camera.ScreenSize.Y),
            card = new Card(CARD_WIDTH) { Enabled = false }.At(Spot.Center),
            result = Ui.Column(
                Ui.Ribbon("Evolved!", RibbonColor.Violet),
                Ui.Spacer(),
                txQuality = Ui.Text(Lettering.Headline),
                txMaxLevel = Ui.Text(Lettering.Heading)
            ).Gapped(Space.TINY).Padded(0, Extent.HUGE + Extent.MEDIUM),
            flash = new Widget { Background = Sprite.White });
        confetti = root.AddChild("Confetti").Add(new Particles("confetti")).Node;
        confetti.SetScale(CONFETTI_SCALE);
        return root;
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Active = false;
        // The manager can be gone before this view is, so it is checked for null and for being
        // alive.
        if (UIManager.Instance is { IsAlive: true } ui) ui.ActiveShield(false);
    }

    /// <summary>
    /// Takes t from 0 to 1. Halfway, the rays are at 0.25, the flash at only 0.06 and the card at
    /// 0.9 of its size; at the end they reach 0.5, 1 and 0.8. The swing widens with t up to 5
    /// degrees.
    /// </summary>
    private void Gather(float t)
    {
        (rays.Alpha, flash.Alpha) = (t / 2, MathF.Pow(t, 4));
        card.LocalRotation = TREMBLE_DEGREES * t * MathF.Sin(t * TREMBLE_SPEED);
        card.SetScale(1 - t / 5);
    }

    /// <summary>
    /// The quality after from must have data, so a unit already at the highest quality cannot be
    /// played. The flash is at full strength at this moment and covers the change of card.
    /// </summary>
    private void Reveal(AllyData unit, Quality from)
    {
        var before = GameData.staticData.units.GetQualityData(from)!;
        var after = GameData.staticData.units.GetQualityData(from + 1)!;
        card.ShowUnit(unit, after.quality);
        (txQuality.Text, txQuality.Color) = (after.GetQualityName(), after.textColor);
        txMaxLevel.Text = Loc.Format("Max level {0} > <color=green>{1}</color>", before.maxLevelUpgrade, after.maxLevelUpgrade);
        (card.LocalRotation, result.Alpha, confetti.Active) = (0, 1, true);
        card.Pulse();
        flash.TweenAlpha(0, 0.3f);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
    }
}
