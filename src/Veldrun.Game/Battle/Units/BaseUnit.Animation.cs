namespace Veldrun.Game.Battle;

// How a unit moves, looks and sounds.
public abstract partial class BaseUnit
{
    private const int LENT_CLIPS = 4;

    public string animIdle = "idle";

    /// <summary>The animation event that releases a normal attack.</summary>
    public string eventAttack = "attack";

    protected bool isPlayingAnimationAttack;

    /// <summary>The clip that is to last exactly one attack interval; with none, attacks play at their own speed.</summary>
    protected string? animAttackData;

    private BattleFigure? figure;

    /// <summary>The figure's rig, kept at hand: a crowd asks for it every tick.</summary>
    private Rig? rig;

    /// <summary>The clip that was last started by <see cref="PlayAnimation"/>.</summary>
    public string currentAnim { get; protected set; } = "";

    /// <summary>The first rig on or below the unit's node. Only the castle has none.</summary>
    public Rig skeletonAnimation => rig ?? throw new InvalidOperationException($"{Node} has no rig.");

    /// <summary>Holds or releases the animation, which keeps the speed it had.</summary>
    public virtual void ActiveAnimation(bool isPause) => figure?.IsPaused = isPause;

    public virtual void FadeOut(Action? callbackDone = null) => figure?.FadeOut(callbackDone);

    /// <summary>Plays a sound by name; the same one again only after a moment.</summary>
    public virtual void PlaySfx(string? clip) => figure?.PlaySfx(clip);

    /// <summary>Ends the stillness of a freeze, whatever else the unit does about it.</summary>
    internal void Thaw() => figure?.IsHeld = false;

    /// <summary>Holds its animation, and with it what the animation times.</summary>
    internal void Chill() => figure?.IsHeld = true;

    /// <summary>The frost over a frozen unit, from the looks.</summary>
    internal void ShowFrost(bool isOn) => figure?.Tint = isOn ? BattleFigure.frost : null;

    /// <summary>Plays a clip on a new entry, or on <paramref name="reuse"/>, one of the unit's own that no longer shows.</summary>
    protected ClipEntry PlayAnimation(string clip, bool isLoop = false, ClipEntry? reuse = null)
    {
        currentAnim = clip;
        return skeletonAnimation.Set(clip, isLoop, reuse);
    }

    /// <summary>As <see cref="PlayAnimation"/>, for a unit that keeps no hold of the entry after this call.</summary>
    protected ClipEntry PlayLentAnimation(string clip, bool isLoop = false)
    {
        currentAnim = clip;
        return skeletonAnimation.Play(clip, isLoop);
    }

    protected virtual void OnAnimationStart(ClipEntry entry) { }

    protected virtual void OnAnimationEventExecute(ClipEntry entry, ClipEvent e) { }

    protected virtual void OnAnimationComplete(ClipEntry entry) { }

    protected virtual void PlayAnimationIdle()
    {
        if (figure != null && !isDead && animIdle.Length > 0 && currentAnim != animIdle)
            PlayLentAnimation(animIdle, isLoop: true);
    }

    protected virtual void PlayAnimationMove() { }

    protected virtual void PlayAnimationAttack() { }

    protected virtual void PlayAnimationTakeHit() { }

    protected virtual void PlayAnimationDie() { }

    protected virtual float CalculateTimeScaleAttack() =>
        animAttackData == null ? 1 : skeletonAnimation.LengthOf(animAttackData) * stats.attackPerSecond;

    protected virtual void AdjustSortingOrder() { }

    /// <summary>How much of its own colours a flash covers.</summary>
    protected virtual float FlashStrength => 0.85f;

    /// <summary>Only those flash who override this to call <see cref="StartFlash"/>.</summary>
    protected virtual void FlashColor(Color color) { }

    protected void StartFlash(Color color) => figure?.Flash(color);

    /// <summary>Ends a flash and a fade.</summary>
    protected virtual void SetDefaultColor() => figure?.Clear();

    protected virtual void PlaySfxAttack() { }

    protected virtual void PlaySfxDie() { }

    private void ConnectSkeleton()
    {
        figure = BattleFigure.Connect(Node, FlashStrength, OnAnimationStart, OnAnimationEventExecute, OnAnimationComplete);
        rig = figure?.rig;

        // A tick may start a few clips on a unit, as a hit that kills it does, each dropping the last.
        figure?.rig.ReserveLent(LENT_CLIPS);
    }
}
