namespace Veldrun.Engine.Tweens;

/// <summary>The tweens of a node's pose and opacity.</summary>
public static class NodeTweens
{
    private const float SHAKES_PER_SECOND = 18;

    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float duration) => new ValueTween<Node>(node, node, duration, new Vector4(to, 0),
            static n => new Vector4(n.Position, 0), static (n, v) => n.Position = v.AsVector3());

        public Tween TweenMoveX(float to, float duration) => new ValueTween<Node>(node, node, duration, new Vector4(to),
            static n => new Vector4(n.Position.X), static (n, v) => n.Position = n.Position with { X = v.X });

        public Tween TweenMoveY(float to, float duration) => new ValueTween<Node>(node, node, duration, new Vector4(to),
            static n => new Vector4(n.Position.Y), static (n, v) => n.Position = n.Position with { Y = v.X });

        /// <summary>For a widget this is the offset from its place in the layout, so zero brings it home.</summary>
        public Tween TweenLocalMove(Vector3 to, float duration) => LocalMove(node, to, duration, null);

        public Tween TweenScale(float to, float duration) => Scale(node, new Vector2(to), duration, null);

        public Tween TweenScale(Vector2 to, float duration) => Scale(node, to, duration, null);

        /// <summary>Turns to a local angle by the way the numbers say: from 0 to 720 is two full turns.</summary>
        public Tween TweenRotate(float to, float duration) => new ValueTween<Node>(node, node, duration, new Vector4(to),
            static n => new Vector4(n.LocalRotation), static (n, v) => n.LocalRotation = v.X);

        public Tween TweenAlpha(float to, float duration) => new ValueTween<Node>(node, node, duration, new Vector4(to),
            static n => new Vector4(n.Alpha), static (n, v) => n.Alpha = v.X);

        /// <summary>Swells by <paramref name="amount"/> and rings back to the scale it had.</summary>
        public Tween PunchScale(float amount, float duration) => Scale(node, new Vector2(amount), duration, Punch);

        /// <summary>Trembles within <paramref name="strength"/> of its place, less and less, and ends where it was.</summary>
        public Tween Shake(float strength, float duration) => LocalMove(node, new Vector3(strength, strength, 0), duration, t =>
        {
            float phase = t * duration * SHAKES_PER_SECOND * MathF.Tau;
            return new Vector4(MathF.Sin(phase), MathF.Sin(phase * 0.73f + 1), 0, 0) * (1 - t);
        });

        /// <summary>Kills the tweens whose target is this node or one of its components.</summary>
        public void KillTweens(bool complete = false) => Runtime.Current.Tweens.Kill(node, complete);
    }

    private static Vector4 Punch(float t) => new(MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t) * 1.4f);

    private static ValueTween<Node> LocalMove(Node node, Vector3 goal, float duration, Func<float, Vector4>? swing) => new(node, node,
        duration, new Vector4(goal, 0), static n => new Vector4(n.LocalPosition, 0), static (n, v) => n.LocalPosition = v.AsVector3())
    { Swing = swing };

    private static ValueTween<Node> Scale(Node node, Vector2 goal, float duration, Func<float, Vector4>? swing) => new(node, node,
        duration, new Vector4(goal, 0, 0), static n => new Vector4(n.LocalScale, 0, 0), static (n, v) => n.LocalScale = v.AsVector2())
    { Swing = swing };
}
