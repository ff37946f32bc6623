namespace Veldrun.Engine.Tweens;

/// <summary>Advances every tween once a tick, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void Advance(float delta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsNested) tween.Advance(tween.IgnoresTimeScale ? Clock.TICK : delta);
        }

        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning && !tween.IsNested));
    }

    public void Kill(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false } tween && tween.Target?.Node == target) tween.Kill(complete);
        }
    }

    /// <summary>Drops every tween but those whose target outlives the scene.</summary>
    public void EndScene()
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && tween.Target is not { IsAlive: true }) tween.Kill();
        }
    }
}
