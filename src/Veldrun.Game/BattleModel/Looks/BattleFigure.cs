namespace Veldrun.Game.BattleModel;

/// <summary>
/// How a unit of either battle looks and sounds: its rig with the unit's clip callbacks, the tint that flashes, holds and fades it,
/// and sounds that do not stutter when many ask for them at once.
/// </summary>
public sealed class BattleFigure
{
    /// <summary>The tint of a frozen unit.</summary>
    public static readonly Color frost = Color.Hex(0x5AB4FF).Faded(0.5f);

    private const float SAME_SOUND_GAP = 0.1f;

    private readonly UnitTint tint;
    private readonly bool isGapFromEveryPlay;
    private bool isPaused;
    private bool isHeld;
    private string lastPlayClip = "";
    private float timeLastPlayClip = float.NegativeInfinity;

    /// <param name="isGapFromEveryPlay">
    /// Whether the gap before a sound may repeat counts from every play of it, or only from its last repeat.
    /// </param>
    private BattleFigure(Node node, Rig rig, float flashStrength, bool isGapFromEveryPlay)
    {
        this.rig = rig;
        this.isGapFromEveryPlay = isGapFromEveryPlay;
        tint = node.Add(new UnitTint(rig, flashStrength) { Enabled = false });
    }

    public Rig rig { get; }

    /// <summary>
    /// The clips stand still while the rules hold the unit, as a freeze does, apart from <see cref="IsPaused"/>: what they time, a
    /// unit's attacks and releases, waits as they do.
    /// </summary>
    public bool IsHeld
    {
        get => isHeld;
        set
        {
            isHeld = value;
            UpdateSpeed();
        }
    }

    /// <summary>A tint that stays, such as frost or stone, until it is taken away; it touches no clip.</summary>
    public Color? Tint
    {
        get => tint.Held;
        set => tint.Held = value;
    }

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            UpdateSpeed();
        }
    }

    public bool IsFlashing => tint.IsFlashing;

    /// <summary>The first rig on or below a node, wired to the unit's callbacks; none for a unit without one.</summary>
    public static BattleFigure? Connect(Node node, float flashStrength, Action<ClipEntry> started, Action<ClipEntry, ClipEvent> fired,
        Action<ClipEntry> completed, bool isGapFromEveryPlay = true)
    {
        if (node.GetInChildren<Rig>() is not { } rig) return null;
        rig.Started += started;
        rig.Fired += fired;
        rig.Completed += completed;
        return new BattleFigure(node, rig, flashStrength, isGapFromEveryPlay);
    }

    public void Flash(Color color, float seconds) => tint.Flash(color, seconds);

    public void Flash(Color color) => tint.Flash(color);

    /// <summary>Ends a flash, a held tint and a fade.</summary>
    public void Clear()
    {
        tint.Clear();
    }

    public void FadeOut(Action? done) => tint.FadeOut(done);

    /// <summary>Plays a sound by name; the same one again only after a moment.</summary>
    public void PlaySfx(string? clip)
    {
        if (string.IsNullOrEmpty(clip)) return;
        if (clip == lastPlayClip)
        {
            if (Time.Real - timeLastPlayClip <= SAME_SOUND_GAP) return;
            timeLastPlayClip = Time.Real;
        }
        else if (isGapFromEveryPlay) timeLastPlayClip = Time.Real;

        lastPlayClip = clip;
        AudioManager.Instance.PlaySfx(clip);
    }

    private void UpdateSpeed() => rig.Speed = isPaused || isHeld ? 0 : 1;
}
