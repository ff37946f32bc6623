/*
 * Draws one board cell and plays its shuffle and opening clips, without deciding what it holds.
 * The owner first calls Initialize with an index and a tap handler, then SetReward to place a
 * reward, and Open after that if the reveal should be animated; SetReward alone shows the opened
 * state at once. Reset covers the cell again. Whether the cell is open is read from the reward
 * cell's active state, which decides if a tap goes to the owner and if a shuffle moves anything.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// One cell of the Treasure Hunt's board: a covered mound, or, once opened, the reward that was found in it. Its three clips
/// only show what the rules already decided: the shuffle hops the cover, and an opening knocks it off the reward beneath.
/// </summary>
public sealed class ElementTreasureHunt : View
{
    public const string ANIM_SHUFFLE = "cell-shuffle";
    public const string ANIM_OPEN_NORMAL = "open-normal";
    public const string ANIM_OPEN_ULTIMATE = "open-ultimate";
    public const float EXTENT = 91;

    private const float REWARD = 84;
    private const float HOP = 12;

    private KitButton buttonComponent = null!;
    private CellReward cellReward = null!;
    private Picture cover = null!, glow = null!;
    private Action<int>? clickAction;

    public int index { get; private set; }

    /// <summary>The clip played last, or empty.</summary>
    public string LastClip { get; private set; } = "";

    /// <summary>
    /// No separate flag is kept: Reset closes the cell by deactivating the reward cell.
    /// </summary>
    public bool IsOpen => cellReward.Active;
    public RewardData? Reward => IsOpen ? cellReward.rewardData : null;

    public void Initialize(int index, Action<int> clickAction)
    {
        (this.index, this.clickAction, Name) = (index, clickAction, $"cell{index}");
        Reset();
    }

    /// <summary>Covers the cell again.</summary>
    public void Reset()
    {
        // Running tweens are ended before the state is set, so that whatever they leave behind is
        // overwritten by the values below.
        KillAll();
        (cellReward.Active, glow.Active, cover.Active, cellReward.Outline.Active) = (false, false, true, false);
        (cover.Alpha, cover.LocalPosition, cover.LocalRotation) = (1, Vector3.Zero, 0);
        cover.SetScale(1);
    }

    /// <summary>Shows what the cell holds, tappable for its details.</summary>
    public void SetReward(RewardData reward, bool isUltimate)
    {
        KillAll();
        cellReward.Load(reward, isClickable: true);
        // Open shrinks the reward to 0 before popping it in, so full size is restored here for a
        // cell shown without the clip.
        cellReward.SetScale(1);
        (cover.Active, glow.Active, cellReward.Outline.Active) = (false, isUltimate, isUltimate);
    }

    public void Shuffle()
    {
        // Recorded even for an open cell, which then stays still because its cover is gone.
        LastClip = ANIM_SHUFFLE;
        if (IsOpen) return;
        // An earlier hop is finished first, so quick repeated shuffles each start from rest and do
        // not pile up offsets.
        cover.KillTweens(complete: true);
        // A cosmetic draw, taken from Rand.Looks and not from Rand.Rules, which picks the prizes.
        float lean = Rand.Looks.Range(-8f, 8f);
        Tween.Sequence(cover)
            .Then(cover.TweenLocalMove(new Vector3(0, HOP, 0), 0.14f).Eased(Ease.OutQuad))
            .With(cover.TweenRotate(lean, 0.14f).Eased(Ease.OutQuad))
            .Then(cover.TweenLocalMove(Vector3.Zero, 0.3f).Eased(Ease.OutBounce))
            .With(cover.TweenRotate(0, 0.3f).Eased(Ease.OutBack))
            .Unscaled();
    }

    /// <summary>Knocks the cover off the reward that <see cref="SetReward"/> put beneath it.</summary>
    public void Open(bool isUltimate)
    {
        // SetReward has already hidden the cover and shown the reward at full size, so both are
        // put back to their starting look before the clip runs.
        LastClip = isUltimate ? ANIM_OPEN_ULTIMATE : ANIM_OPEN_NORMAL;
        (cover.Active, cover.Alpha) = (true, 1);
        cover.SetScale(1);
        cellReward.SetScale(0);
        // The time spent shaking before the cover flies off, which also times the reward and the
        // glow. A normal cell shakes for 0.25 and its cover is gone at 0.47, while the reward
        // starts at 0.35, overlapping the fade. An ultimate's cover is gone 0.28 before
        // ULTIMATE_SECONDS ends.
        float lift = isUltimate ? LEventTreasureHunt.ULTIMATE_SECONDS - 0.5f : 0.25f;
        Tween.Sequence(cover)
            .Then(cover.Shake(isUltimate ? 7 : 4, lift))
            .Then(cover.TweenScale(1.25f, 0.22f).Eased(Ease.OutQuad))
            .With(cover.TweenLocalMove(new Vector3(0, HOP * 2, 0), 0.22f).Eased(Ease.OutQuad))
            .With(cover.TweenAlpha(0, 0.22f).Eased(Ease.InQuad))
            .OnComplete(() => cover.Active = false)
            .Unscaled();
        cellReward.PopIn(lift + 0.1f).OnComplete(() =>
        {
            // The view may be gone by the time the reward has popped in, so the effects are
            // skipped then.
            if (!IsAlive) return;
            this.Burst(isUltimate ? "confetti" : "sparkle", isUltimate ? 1.3f : 0.6f);
            if (isUltimate) cellReward.Pulse(0.3f);
        });
        if (isUltimate)
        {
            // The glow starts transparent and fades in as the cover lifts; shown sooner, it would
            // give the ultimate away during the shake.
            glow.Active = true;
            glow.Alpha = 0;
            glow.TweenAlpha(1, 0.4f).Delayed(lift).Unscaled();
        }
    }

    protected override Widget Layout() => buttonComponent = Ui.Clickable(Ui.Stack(
        Ui.Picture("events/treasure-hunt/hole"),
        glow = Ui.Rays(EXTENT * 1.4f).With(new AutoRotate()).Hidden(),
        cellReward = new CellReward(REWARD).Hidden(),
        cover = Ui.Picture("events/treasure-hunt/mound")
    ).Sized(EXTENT, EXTENT)).OnClick(OnClick);

    private void OnClick()
    {
        // Taps on an open cell are not passed on; its reward cell was loaded as clickable and
        // shows its own details.
        if (!IsOpen) clickAction?.Invoke(index);
    }

    private void KillAll()
    {
        cover.KillTweens(complete: true);
        cellReward.KillTweens(complete: true);
        glow.KillTweens(complete: true);
    }
}
