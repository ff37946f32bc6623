/*
 * Shows one summoned reward as a card that starts face down and turns over once, by a click or by
 * a call to Flip. The constructor stacks back, front and flash inside body and leaves the glow
 * outside it, so the turn scales the card but not its glow. Flip runs the animation, ShowFront
 * swaps the faces halfway, and LSummon is told when the turn is over.
 */
using Veldrun.Engine.Effects;

namespace Veldrun.Game.Shop;

/// <summary>A face-down card that glows in the colour of its rarity until it is turned over.</summary>
public sealed class CardSummon : KitButton
{
    private const string SFX_FLIP = "sfx_card_flip";
    private const float HALF_TURN = 0.14f;
    private const float LIFT = 1.2f;
    private const float SETTLE = 0.3f;

    private readonly LSummon summonController;
    private readonly Widget body;
    private readonly Picture back;
    private readonly Card front;
    private readonly Picture flash;

    public CardSummon(LSummon summonController, InfoCardSummon info, float width)
    {
        (this.summonController, Info, IsSilent, Name) = (summonController, info, true, nameof(CardSummon));
        (Width, Height) = (width, width * Card.HEIGHT_TO_WIDTH);
        var (backSprite, frame, glow) = info.Colors;

        front = new Card(width) { Enabled = false, BlocksPointer = false }.Hidden();
        if (info.Unit is { } unit) front.ShowUnit(unit, frame);
        front.Stars.Show(0);
        front.Caption.Text = $"x{info.quantity}";

        Face.Carrying(
            Ui.Rays(width * 2.1f).With(rays => rays.Active = info.FxType == CardOpenType.YELLOW),
            new Picture("ui/glow") { Color = glow, Look = Look.Additive, Fit = PictureFit.Stretch }
                .Covering(width / 2).With(new PingPongAlpha { alphaMin = 0.6f, flashSpeed = 0.6f }),
            body = Ui.Stack(
                back = new Picture(backSprite).Covering(),
                front,
                flash = new Picture(backSprite) { Look = Look.Silhouette, Alpha = 0 }.Covering()));
        if (info.FxType != CardOpenType.BLUE) Face.AddChild("Sparkle").Add(new Particles("sparkle"));
    }

    public InfoCardSummon Info { get; }
    public bool isOpened { get; private set; }

    public void Flip(bool isShakeCamera, float delay = 0)
    {
        // A second call does nothing, so one card cannot report its opening twice.
        if (isOpened) return;
        (isOpened, Enabled) = (true, false);
        // The shake is asked for at once, without waiting for the delay.
        if (isShakeCamera && Info.FxType == CardOpenType.YELLOW) summonController.ShakeCamera();
        Tween.Sequence(body).Wait(delay)
            .Then(body.TweenScale(new Vector2(0, LIFT), HALF_TURN).Eased(Ease.InQuad))
            .Call(ShowFront)
            .Then(body.TweenScale(LIFT, HALF_TURN))
            .Then(body.TweenScale(1, SETTLE).Eased(Ease.OutBack));
        // Timed apart from the sequence above, so it has to add up to the same length: with no
        // delay, 0.14 + 0.14 + 0.3 = 0.58.
        body.Delay(delay + 2 * HALF_TURN + SETTLE, () => summonController.OnCardOpenDone(this));
    }

    protected override void OnClick()
    {
        // Played here and not in Flip, so a card turned by a direct call to Flip does not start
        // this sound.
        AudioManager.Instance.PlaySfx(SFX_FLIP);
        Flip(isShakeCamera: true);
        TutorialController.Instance.Next();
    }

    /// <summary>
    /// Runs when body has been squeezed to zero width, which hides the swap of the faces.
    /// </summary>
    private void ShowFront()
    {
        (back.Active, front.Active, flash.Alpha) = (false, true, 1);
        flash.TweenAlpha(0, SETTLE);
        Face.Burst("shockwave", tint: Info.Colors.Glow);
    }
}
