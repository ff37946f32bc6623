namespace Veldrun.Engine.Effects;

/// <summary>The hidden one-shot effects that wait to be played again.</summary>
internal sealed class ParticlePool
{
    private readonly Dictionary<string, Stack<Particles>> idle = [];

    public Particles Take(string preset)
    {
        if (!idle.TryGetValue(preset, out var waiting)) idle[preset] = waiting = [];
        while (waiting.TryPop(out var effect))
        {
            if (effect.IsAlive) return effect;
        }

        return Create(preset, waiting);
    }

    private static Particles Create(string preset, Stack<Particles> home)
    {
        var effect = new Node(preset) { Active = false }.Add(new Particles(preset) { Loops = false, HidesWhenEnded = true });
        effect.Ended += () => home.Push(effect);
        return Scene.Add(effect);
    }
}
