namespace Veldrun.Game.Social;

/// <summary>One face-down card of a reward stage. Tapped, it turns over about its upright axis and shows its reward.</summary>
public sealed class DungeonRewardCard : View
{
    public const float ROTATE_SPEED = 720;
    public const float FLIP_LIMIT_DEGREE = 180;

    private const float WIDTH = 190;
    private const float HALF_TURN = 90;
    private const float STEP = 0.01667f;
    private const float OTHER_ALPHA = 0.75f;

    private KitButton button = null!;
    private CellReward cellReward = null!;
    private Prose txDescription = null!;
    private Widget contentCard = null!;
    private Widget back = null!;
    private Picture objChosen = null!;
    private Routine flipping;
    private float angle;

    public bool isOpened { get; private set; }
    public PopupDungeonCards controller { get; private set; } = null!;
    public int cardIndex { get; private set; }

    /// <summary>The reward on its face, once one is laid there.</summary>
    public RewardData? Reward => cellReward.rewardData;

    public void Init(PopupDungeonCards controller, int cardIndex)
    {
        (this.controller, this.cardIndex) = (controller, cardIndex);
        Name = $"card{cardIndex}";
        Active = true;
    }

    public void Reset()
    {
        flipping.Stop();
        EnableClick(true);
        isOpened = false;
        SetTurn(0);
        contentCard.Active = false;
        back.Active = true;
        objChosen.Active = false;
        Alpha = 1;
    }

    /// <summary>Once the cards are turned: the player's own card glows, the other two fade a little.</summary>
    public void MarkChosen(bool isChosen) => (objChosen.Active, Alpha) = (isChosen, isChosen ? 1 : OTHER_ALPHA);

    public void EnableClick(bool isOn) => button.Enabled = isOn;

    public void SetReward(RewardData rwData)
    {
        cellReward.Load(rwData, isClickable: false);
        txDescription.Text = $"<color=black>{rwData.GetTitle(isColored: false)}</color>";
    }

    public void OnClick() => controller.PickReward(cardIndex);

    public void Flip()
    {
        flipping.Stop();
        flipping = StartRoutine(RoutineFlip());
    }

    protected override void OnEnable() => Reset();

    protected override Widget Layout() => button = Ui.Clickable(
        back = new Picture("ui/card-back-violet") { Fit = PictureFit.Stretch }.Covering(),
        contentCard = Ui.Panel(Surface.Paper,
            Ui.Stack(Ui.Rays(Extent.HUGE), cellReward = new CellReward(Extent.LARGE)).High(Extent.HUGE * 0.7f),
            txDescription = Ui.Paragraph("", Lettering.Label)
        ).Gapped(Space.SMALL).Padded(Space.SMALL, Space.LARGE).With(panel => panel.Clips = true).Covering().Hidden(),
        objChosen = Ui.Highlight()
    ).Sized(WIDTH, WIDTH * Card.HEIGHT_TO_WIDTH).OnClick(OnClick);

    private IEnumerator<Wait> RoutineFlip()
    {
        isOpened = false;
        EnableClick(false);
        while (!isOpened)
        {
            // The face shows from half way, even when one long step turns the card past its end.
            float turned = angle + Time.Delta * ROTATE_SPEED;
            if (turned > HALF_TURN) (contentCard.Active, back.Active) = (true, false);
            if (turned > FLIP_LIMIT_DEGREE) isOpened = true;
            else SetTurn(turned);
            yield return Wait.Seconds(STEP);
        }
    }

    /// <summary>The card seen turned by that many degrees: narrowed as it turns edge-on, the face mirrored back past half way.</summary>
    private void SetTurn(float degrees)
    {
        angle = degrees;
        float width = MathF.Abs(MathF.Cos(degrees * MathF.PI / FLIP_LIMIT_DEGREE));
        button.LocalScale = new Vector2(Math.Max(width, 0.01f), 1);
    }
}
