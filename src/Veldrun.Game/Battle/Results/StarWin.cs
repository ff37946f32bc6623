/*
 * Lays a hidden gold picture over an empty one. Light shows it transparent and at eight times its
 * size, then fades it in while shrinking it, and Land, run when the shrinking completes, adds the
 * burst, sound and shake.
 */
using Veldrun.Engine.Effects;

namespace Veldrun.Game.Battle;

/// <summary>One of the win screen's stars: an empty socket into which the gold one slams.</summary>
public sealed class StarWin : KitButton
{
    private const float FALL_SCALE = 8;
    private const float FALL_SECONDS = 0.3f;

    private readonly Picture starActive;
    private readonly Particles burst = new("star-burst") { PlaysOnEnable = false };

    public StarWin(float extent, float tilt)
    {
        Face.Carrying(Ui.Icon("icons/star-empty", extent), starActive = Ui.Icon("icons/star", extent).Hidden());
        AddChild(new Node("Burst")).Add(burst);
        LocalRotation = tilt;
        AlignY = Align.End;
    }

    /// <summary>
    /// Already true while the gold star is still falling.
    /// </summary>
    public bool IsLit => starActive.Active;

    public void Light()
    {
        starActive.Active = true;
        starActive.Alpha = 0;
        starActive.SetScale(FALL_SCALE);
        starActive.TweenAlpha(1, FALL_SECONDS);
        // The fall outlasts the win screen's 0.25-second interval, so the next star starts before
        // this one lands.
        starActive.TweenScale(1, FALL_SECONDS).Eased(Ease.InQuad).OnComplete(Land);
    }

    private void Land()
    {
        burst.Play();
        this.Pulse();
        AudioManager.Instance.PlaySfx("sfx_star");
        if (CameraController.Exists) CameraController.Instance.AddShake(CameraShakeType.Medium);
    }
}
