namespace Veldrun.Game.Battle;

// How a unit moves, looks and sounds.
public abstract partial class BaseUnit
{
    private const float SAME_SOUND_GAP = 0.1f;

    public string animIdle = "idle";

    /// <summary>The animation event that releases a normal attack.</summary>
    public string eventAttack = "attack";

    protected bool isPlayingAnimationAttack;

    /// <summary>The clip that is to last exactly one attack interval; with none, attacks play at their own speed.</summary>
    protected string? animAttackData;

    private Rig? rig;
    private UnitTint? tint;
    private bool isAnimationPaused;
    private string lastPlayClip = "";
    private float timeLastPlayClip;

    /// <summary>The clip that was last started by <see cref="PlayAnimation"/>.</summary>
    public string currentAnim { get; protected set; } = "";

    /// <summary>The first rig on or below the unit's node. Only the castle has none.</summary>
    public Rig skeletonAnimation => rig ?? throw new InvalidOperationException($"{Node} has no rig.");

    /// <summary>Holds or releases the animation, which keeps the speed it had.</summary>
    public virtual void ActiveAnimation(bool isPause)
    {
        isAnimationPaused = isPause;
        UpdateAnimationSpeed();
    }

    public virtual void FadeOut(Action? callbackDone = null) => tint?.FadeOut(callbackDone);

    /// <summary>Plays a sound by name; the same one again only after a moment.</summary>
    public virtual void PlaySfx(string? clip)
    {
        if (clip == null || (clip == lastPlayClip && Time.Real - timeLastPlayClip <= SAME_SOUND_GAP)) return;
        lastPlayClip = clip;
        timeLastPlayClip = Time.Real;
        AudioManager.Instance.PlaySfx(clip);
    }

    /// <summary>Ends the stillness and the tint of a freeze, whatever else the unit does about it.</summary>
    internal void Thaw()
    {
        tint?.IsFrozen = false;
        UpdateAnimationSpeed();
    }

    protected ClipEntry PlayAnimation(string clip, bool isLoop = false)
    {
        currentAnim = clip;
        return skeletonAnimation.Set(clip, isLoop);
    }

    protected virtual void OnAnimationStart(ClipEntry entry) { }

    protected virtual void OnAnimationEventExecute(ClipEntry entry, ClipEvent e) { }

    protected virtual void OnAnimationComplete(ClipEntry entry) { }

    protected virtual void PlayAnimationIdle()
    {
        if (rig != null && !isDead && animIdle.Length > 0 && currentAnim != animIdle) PlayAnimation(animIdle, isLoop: true);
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

    protected void StartFlash(Color color) => tint?.Flash(color);

    /// <summary>Ends a flash and a fade.</summary>
    protected virtual void SetDefaultColor() => tint?.Clear();

    protected virtual void PlaySfxAttack() { }

    protected virtual void PlaySfxDie() { }

    private void ConnectSkeleton()
    {
        rig = Node.GetInChildren<Rig>();
        if (rig == null) return;
        rig.Started += OnAnimationStart;
        rig.Fired += OnAnimationEventExecute;
        rig.Completed += OnAnimationComplete;
        tint = Node.Add(new UnitTint(rig, FlashStrength) { Enabled = false });
    }

    private void UpdateAnimationSpeed() => rig?.Speed = isAnimationPaused || tint!.IsFrozen ? 0 : 1;
}
