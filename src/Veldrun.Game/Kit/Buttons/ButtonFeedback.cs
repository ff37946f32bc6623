namespace Veldrun.Game.Kit;

/// <summary>How every button answers the pointer. Only the face moves, so the area that takes the click stays put.</summary>
internal sealed class ButtonFeedback(Button button, Widget face)
{
    private const float HOVER_SCALE = 1.035f;
    private const float PRESS_SCALE = 0.94f;

    /// <summary>A wide row would seem to jump if it grew by the same share as a small button.</summary>
    private const float FULL_MOTION_WIDTH = 260;

    private Tween? motion;
    private float goal = 1;

    public void Refresh()
    {
        face.IsGrey = !button.Interactable;
        float wanted = button.IsPressed ? PRESS_SCALE : button.IsHovered ? HOVER_SCALE : 1;
        if (wanted == goal) return;
        goal = wanted;
        motion?.Kill();
        motion = face.TweenScale(float.Lerp(1, goal, FULL_MOTION_WIDTH / MathF.Max(button.Size.X, FULL_MOTION_WIDTH)), button.IsPressed ? 0.06f : 0.14f)
            .Eased(button.IsPressed ? Ease.OutQuad : Ease.OutBack).Unscaled();
    }
}
