namespace Veldrun.Game.Kit;

/// <summary>The small animations that all screens share. They run on real time, and a repeat replaces the one under way.</summary>
public static class Flourishes
{
    extension(Widget widget)
    {
        /// <summary>Grows from nothing with a little overshoot.</summary>
        public Tween PopIn(float delay = 0)
        {
            widget.KillTweens();
            widget.SetScale(0);
            return widget.TweenScale(1, 0.25f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
        }

        /// <summary>Swells once, to draw the eye to a change.</summary>
        public Tween Pulse(float amount = 0.2f)
        {
            widget.KillTweens();
            widget.SetScale(1);
            return widget.PunchScale(amount, 0.35f).Unscaled();
        }
    }
}
