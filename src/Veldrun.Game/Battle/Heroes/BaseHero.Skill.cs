namespace Veldrun.Game.Battle;

// The life of the active skill: the button calls UseActiveSkill, the hero casts, releases, and completes.
public abstract partial class BaseHero
{
    public string animSkill = "skill";

    /// <summary>The animation event on which those heroes release who do not count seconds.</summary>
    public string eventSkill = "skill";

    /// <summary>The point that the player chose.</summary>
    protected Vector3 skillDestination;

    private string curAnimSkill = "";
    private ClipEntry? lastCast;
    private Action? endSkill;
    private Action? releaseSkill;

    /// <summary>The cast's entry before the last, played on again once it no longer shows.</summary>
    private (ClipEntry? Latest, ClipEntry? Spare) casts;

    public bool isPlayingSkill { get; private set; }

    /// <summary>A second call during the cast is ignored. A hero that needs no cast overrides this.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        if (isPlayingSkill) return;
        isPlayingSkill = true;
        skillDestination = data.position;
        CastSkill();
    }

    /// <summary>
    /// Plays a skill animation and arranges for <see cref="BaseUnit.ReleaseSkill"/> and <see cref="CompleteSkill"/>.
    /// </summary>
    protected virtual void CastSkill() { }

    /// <summary>The skill is over, because it completed or because another animation took its place.</summary>
    protected virtual void OnSkillEnded() { }

    protected virtual void CompleteSkill(float delay) => Delay(delay, endSkill ??= EndSkill);

    /// <summary>Completes the skill when this cast has played to its end.</summary>
    protected void CompleteSkillWith(ClipEntry cast) => lastCast = cast;

    protected bool IsCast(ClipEntry entry) => isPlayingSkill && entry.Name == curAnimSkill;

    protected virtual ClipEntry PlayAnimationSkill(bool isLoop = false) => PlayCast(animSkill, isLoop);

    /// <summary>Turns to <see cref="skillDestination"/> and casts in the pose that points at it.</summary>
    protected virtual ClipEntry PlayAnimationSkillByDirection(bool isLoop = false)
    {
        var pose = AimPoses.For(AngleTo(skillDestination));
        firePoint = firePoints[(int)pose];
        Face(right: skillDestination.X >= Position.X);
        return PlayCast(AimPoses.SkillClip(pose), isLoop);
    }

    /// <summary>Releases the skill after a fixed time, and paces the cast so that its throw falls on that moment.</summary>
    protected ClipEntry ReleaseSkillAfter(float seconds, ClipEntry cast)
    {
        cast.Speed = cast.Clip.TimeOf(eventSkill) / seconds;
        Delay(seconds, releaseSkill ??= ReleaseSkill);
        return cast;
    }

    private ClipEntry PlayCast(string clip, bool isLoop)
    {
        curAnimSkill = clip;
        var cast = PlayAnimation(clip, isLoop, reuse: casts.Spare);
        if (cast != casts.Latest) casts = (cast, casts.Latest);

        // An entry played on again is a new cast: one that an older cast was to complete with has ended long ago.
        if (cast == lastCast) lastCast = null;
        return cast;
    }

    private void EndSkill()
    {
        if (!isPlayingSkill) return;
        isPlayingSkill = false;
        if (target == null || currentState == UnitState.IDLE) BeginIdle();
        OnSkillEnded();
    }
}
