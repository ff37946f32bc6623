namespace Veldrun.Game.Battle;

/// <summary>One thing that a boss does: a clip, what the clip's events release, and what follows its end.</summary>
public sealed class BossMove(string clip, Action? finished)
{
    private readonly Dictionary<string, Action> releases = [];

    public string Clip => clip;

    public IEnumerable<RigNeed> RigNeeds => releases.Keys.Select(mark => new RigNeed(clip, mark)).Prepend(new RigNeed(clip));

    public BossMove On(string eventName, Action release)
    {
        releases.Add(eventName, release);
        return this;
    }

    internal void Release(string eventName) => releases.GetValueOrDefault(eventName)?.Invoke();

    internal void Finish() => finished?.Invoke();
}
