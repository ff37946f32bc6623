namespace Veldrun.Engine.Effects;

/// <summary>The hidden one-shot effects that wait to be played again.</summary>
internal sealed class ParticlePool
{
    private readonly Dictionary<string, Kind> kinds = [];

    // Its effects belong to the scene, and go with it, also those still playing, which never come back.
    public ParticlePool() => Scene.Unloaded += _ => kinds.Clear();

    /// <summary>
    /// A hidden effect of the preset. Run dry with several playing, it makes half as many again, so that a crowd of bursts that
    /// grows slowly through a battle does not make one at each new height.
    /// </summary>
    public Particles Take(string preset)
    {
        var kind = KindOf(preset);
        if (Idle(kind) is { } effect) return effect;
        Warm(preset, kind.Made + 1 + kind.Made / 2);
        return Idle(kind) ?? Create(preset, kind);
    }

    /// <summary>Makes hidden effects of the preset until there are so many, so that none is made while they play.</summary>
    public void Warm(string preset, int count)
    {
        var kind = KindOf(preset);
        while (kind.Made < count) kind.Idle.Push(Create(preset, kind));
    }

    private Kind KindOf(string preset)
    {
        if (!kinds.TryGetValue(preset, out var kind)) kinds[preset] = kind = new Kind();
        return kind;
    }

    private static Particles? Idle(Kind kind)
    {
        while (kind.Idle.TryPop(out var effect))
        {
            if (effect.IsAlive) return effect;
            kind.Made--;
        }

        return null;
    }

    private static Particles Create(string preset, Kind kind)
    {
        var effect = new Node(preset) { Active = false }.Add(new Particles(preset) { Loops = false, HidesWhenEnded = true });
        effect.Ended += () => kind.Idle.Push(effect);
        kind.Made++;
        return Scene.Add(effect);
    }

    private sealed class Kind
    {
        public Stack<Particles> Idle { get; } = new();

        /// <summary>How many are alive, playing or idle, as far as the pool knows.</summary>
        public int Made { get; set; }
    }
}
