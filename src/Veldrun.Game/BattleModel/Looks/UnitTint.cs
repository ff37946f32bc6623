namespace Veldrun.Game.BattleModel;

/// <summary>A unit's hit flash, held tint (frost, stone) and last fade. It is enabled only while one of them is changing.</summary>
internal sealed class UnitTint(Rig rig, float flashStrength) : Component
{
    private const float TIME_FLASH = 0.1f;
    private const float TIME_FADE = 1.5f;

    private Color flash;
    private float flashTime = TIME_FLASH;
    private float flashLeft;
    private float fadeLeft;
    private Action? faded;

    /// <summary>A colour laid over the unit until it is taken away, or none.</summary>
    public Color? Held
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public bool IsFlashing => flashLeft > 0;

    /// <summary>A running flash is not restarted, or a unit under rapid fire would never show its own colours.</summary>
    public void Flash(Color color, float seconds = TIME_FLASH)
    {
        if (flashLeft > 0) return;
        flash = color;
        flashLeft = flashTime = seconds;
        Enabled = true;
        Paint();
    }

    public void FadeOut(Action? done)
    {
        fadeLeft = TIME_FADE;
        faded = done;
        Enabled = true;
    }

    public void Clear()
    {
        flashLeft = 0;
        fadeLeft = 0;
        faded = null;
        Enabled = false;
        Node.Alpha = 1;
        Held = null;
    }

    protected override void Update()
    {
        bool wasFading = fadeLeft > 0;
        flashLeft -= Time.Delta;
        fadeLeft -= Time.Delta;
        Paint();
        // It runs, so it is enabled: only the end needs saying, which spares a look at the node each tick.
        if (flashLeft <= 0 && fadeLeft <= 0) Enabled = false;
        if (!wasFading) return;
        Node.Alpha = Ease.InQuad.At(Numbers.Clamp01(fadeLeft / TIME_FADE));
        if (fadeLeft <= 0) faded?.Invoke();
    }

    /// <summary>A flash strikes white and cools to its colour as it goes.</summary>
    private void Paint()
    {
        float heat = flashLeft / flashTime;
        if (heat > 0) rig.FillTint = Color.Lerp(flash, Color.White, heat).Faded(flashStrength * MathF.Sqrt(heat));
        else rig.FillTint = Held ?? Color.Clear;
    }
}
