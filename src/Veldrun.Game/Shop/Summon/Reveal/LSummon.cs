/*
 * Runs the reveal from the dealt cards to the closing buttons. Open makes the cards, then starts
 * two things side by side: Deal, which flies them in from the portal, and Reveal, a routine that
 * watches cardRemaining and awaitingShowcase every frame. OnCardOpenDone feeds both of these as
 * cards are turned. Once no card is left and the queue is empty, Reveal offers the way back or
 * another summon and lists the rewards.
 */
namespace Veldrun.Game.Shop;

/// <summary>Reveals a hero summon as cards to turn over. The rewards have been granted already; this only shows them.</summary>
public sealed partial class LSummon : BaseUI
{
    private const string SFX_SHUFFLE = "sfx_card_deal";
    private const string SFX_LEGENDARY = "sfx_rare_reveal";
    private const float SHUFFLE_DELAY = 0.3f;
    private const float DELAY_PER_CARD = 0.05f;
    private const float FAN_DEGREES = 9;
    private const float OPEN_ALL_DELAY = 0.8f;
    private const float SHOWCASE_SECONDS = 2;
    private const float END_DELAY = 0.5f;
    private const float SHAKE_STRENGTH = 100;
    private const float SHAKE_DURATION = 0.3f;

    /// <summary>
    /// Filled by OnCardOpenDone and emptied by Reveal one at a time, so finds opened together are
    /// shown in turn.
    /// </summary>
    private readonly Queue<InfoCardSummon> awaitingShowcase = [];
    private List<RewardData> rewards = [];
    private CardSummon[] cards = [];
    private int cardRemaining;
    private bool isOpenX10;
    private bool isShowcaseSkipped;

    public void Open(IEnumerable<RewardData> rewards)
    {
        this.rewards = rewards.Clone();
        // Decided by the number of rewards, so any summon of two or more uses the small cards and
        // the Open All button.
        isOpenX10 = this.rewards.Count > 1;
        cards = [.. this.rewards.Select(InfoCardSummon.Of).OfType<InfoCardSummon>()
            .Select(info => new CardSummon(this, info, isOpenX10 ? SMALL_CARD : LARGE_CARD) { Alpha = 0 })];
        // Counts cards, not rewards: a reward that yields no card is never waited for.
        cardRemaining = cards.Length;
        LayCards();
        Present();
        AtEndOfFrame(Deal);
        StartRoutine(Reveal());
    }

    public void OnCardOpenDone(CardSummon card)
    {
        // The count and the queue change in the same call, so Reveal cannot see the last card done
        // while its find is still missing.
        cardRemaining--;
        if (!isOpenX10 || card.Info.FxType == CardOpenType.YELLOW) awaitingShowcase.Enqueue(card.Info);
    }

    public void ShakeCamera()
    {
        // A running shake is brought to its end first, so two shakes never pull at the area
        // together.
        objArea.KillTweens(complete: true);
        objArea.Shake(SHAKE_STRENGTH, SHAKE_DURATION).OnComplete(() => objArea.LocalPosition = Vector3.Zero);
        AudioManager.Instance.PlaySfx(SFX_LEGENDARY);
    }

    private void Deal()
    {
        // The tween takes each card's present position as its goal, so the layout must be settled
        // before any card is moved.
        LayoutNow();
        var portal = PointToWorld(SummonShowcase.Portal);
        foreach (var (i, card) in cards.Index())
        {
            // Spreads the angles evenly around zero: ten cards start from 40.5 down to -40.5
            // degrees, a single card starts upright.
            float fan = (cards.Length - 1) / 2f - i;
            SummonCardTween.MoveToSummonPoint(card, portal, fan * FAN_DEGREES, SHUFFLE_DELAY + i * DELAY_PER_CARD);
        }
        Delay(SHUFFLE_DELAY, () => AudioManager.Instance.PlaySfx(SFX_SHUFFLE));
        // By now a quick player may have opened everything, and Reveal would not hide a button
        // shown after its end.
        Delay(OPEN_ALL_DELAY, () => (isOpenX10 ? btOpenAll : (Widget)txHint).Active = cardRemaining > 0);
    }

    /// <summary>Gives each great find its turn on the altar, and ends once the last card is open.</summary>
    private IEnumerator<Wait> Reveal()
    {
        while (cardRemaining > 0 || awaitingShowcase.Count > 0)
        {
            yield return Wait.EndOfFrame;
            // A card without a unit is taken off the queue and gets no showcase.
            if (!awaitingShowcase.TryDequeue(out var info) || info.Unit is not { } unit) continue;
            (btShowcase.Active, txHint.Active, isShowcaseSkipped) = (true, false, false);
            showcase.Show(info, unit);
            // Ends after two seconds or on a click. The flag was cleared above, so one click skips
            // one showcase only.
            for (float shown = 0; shown < SHOWCASE_SECONDS && !isShowcaseSkipped; shown += Time.Delta)
                yield return Wait.EndOfFrame;
            // A single summon keeps its hero on stage behind the closing buttons; a larger one
            // returns to the cards.
            btShowcase.Active = !isOpenX10;
        }

        btOpenAll.Active = txHint.Active = false;
        yield return Wait.Seconds(END_DELAY);
        (btOpenAgainX1.Active, btOpenAgainX10.Active, btBack.Active) = (!isOpenX10, isOpenX10, true);
        UIManager.Instance.ShowRewards(rewards.Shorten());
    }

    // While a lesson is live the guide asks for the same tap beside the line, which then stands whole and white rather than
    // pulsing to grey.
    protected override void Update() =>
        txHint.Get<PingPongAlpha>()!.alphaMin = TutorialController.Exists && TutorialController.Instance.isActivating
            ? 1
            : TapHint.FAINTEST;

    private void ClickBtOpenAll()
    {
        btOpenAll.Active = false;
        // Collected before any flip, so the check for a legendary below still covers the cards
        // this click turns.
        var unopened = Array.FindAll(cards, card => !card.isOpened);
        // The cards do not shake the screen themselves here; one shake below serves them all.
        foreach (var (i, card) in unopened.Index()) card.Flip(isShakeCamera: false, i * DELAY_PER_CARD);
        if (unopened.Any(card => card.Info.FxType == CardOpenType.YELLOW)) ShakeCamera();
    }

    private void OnClickBtClose()
    {
        Back();
        TutorialController.Instance.Next();
    }
}
