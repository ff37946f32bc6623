namespace Veldrun.Game.Battle;

/// <summary>A unit's hit flash, frost and last fade. It is enabled only while one of them is changing.</summary>
internal sealed class UnitTint(Rig rig, float flashStrength) : Component
{
    private const float TIME_FLASH = 0.1f;
    private const float TIME_FADE = 1.5f;

    private static readonly Color frost = Color.Hex(0x5AB4FF).Faded(0.5f);

    private Color flash;
    private float flashLeft;
    private float fadeLeft;
    private Action? faded;

    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>A running flash is not restarted, or a unit under rapid fire would never show its own colours.</summary>
    public void Flash(Color color)
    {
        if (flashLeft > 0) return;
        flash = color;
        flashLeft = TIME_FLASH;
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
        Paint();
    }

    protected override void Update()
    {
        bool wasFading = fadeLeft > 0;
        flashLeft -= Time.Delta;
        fadeLeft -= Time.Delta;
        Paint();
        Enabled = flashLeft > 0 || fadeLeft > 0;
        if (!wasFading) return;
        Node.Alpha = Ease.InQuad.At(Numbers.Clamp01(fadeLeft / TIME_FADE));
        if (fadeLeft <= 0) faded?.Invoke();
    }

    /// <summary>A flash strikes white and cools to its colour as it goes.</summary>
    private void Paint()
    {
        float heat = flashLeft / TIME_FLASH;
        if (heat > 0) rig.FillTint = Color.Lerp(flash, Color.White, heat).Faded(flashStrength * MathF.Sqrt(heat));
        else rig.FillTint = IsFrozen ? frost : Color.Clear;
    }
}
