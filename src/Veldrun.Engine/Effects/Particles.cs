namespace Veldrun.Engine.Effects;

/// <summary>
/// Plays a preset of content/effects at its node, which also turns and scales it. It starts over whenever it is shown.
/// </summary>
public sealed class Particles : Renderer
{
    private readonly EffectPreset preset;
    private readonly Queue<Particle>[] swarms;

    /// <summary>Where each emitter's sprite is kept in the atlas, as every particle asks.</summary>
    private readonly KeptSprite[] kept;
    private double now;
    private double elapsed;
    private bool isOver = true;

    public Particles(string preset, SortingLayer layer = SortingLayer.Effects, int order = 0) : base(layer, order)
    {
        this.preset = EffectLibrary.GetOrMarker(preset);
        swarms = [.. this.preset.emitters.Select(_ => new Queue<Particle>())];
        kept = new KeptSprite[swarms.Length];
        Loops = this.preset.loop;
    }

    /// <summary>Nothing more will be emitted, and the last particle is gone.</summary>
    public event Action? Ended;

    public bool PlaysOnEnable { get; set; } = true;
    public bool HidesWhenEnded { get; set; }
    /// <summary>Its swarms have room for as many particles as it keeps alive at once, so that playing makes no garbage.</summary>
    public bool Loops
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < swarms.Length; i++) swarms[i].EnsureCapacity(MostAlive(preset.emitters[i]));
        }
    }
    public bool UsesRealTime { get; set; }

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the colour of the preset's coloured parts and leaves its white cores.</summary>
    public Color? Tint { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in flight.</summary>
    public bool IsPlaying => !isOver;

    /// <summary>Plays a preset once at a place in the world. It is pooled and ends by itself, so keep no hold on it.</summary>
    public static void Spawn(string preset, Vector3 position, float scale = 1, Color? tint = null, float rotation = 0,
        SortingLayer layer = SortingLayer.Effects)
    {
        var effect = PerRun<ParticlePool>.Value.Take(preset);
        effect.Position = position;
        effect.Node.LocalRotation = rotation;
        effect.Tint = tint;
        effect.SortingLayer = layer;
        effect.Node.SetScale(scale);
        effect.SetActive(true);
    }

    /// <summary>Makes so many of a preset's one-shot effects ahead, so that playing as many at once makes none.</summary>
    public static void Warm(string preset, int count) => PerRun<ParticlePool>.Value.Warm(preset, count);

    /// <summary>Emits from the preset's start; particles in flight go on.</summary>
    public void Play()
    {
        elapsed = 0;
        IsEmitting = true;
        isOver = false;
    }

    /// <summary>Emits no more, and lets the particles in flight live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops and removes every particle at once, without <see cref="Ended"/>.</summary>
    public void Clear()
    {
        IsEmitting = false;
        isOver = true;
        foreach (var swarm in swarms) swarm.Clear();
    }

    /// <summary>Adds this many particles of each of the preset's kinds.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < swarms.Length; i++) Emit(i, count);
        isOver = false;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        float delta = UsesRealTime ? Time.REAL_DELTA : Time.Delta;
        if (isOver || delta <= 0) return;
        if (IsEmitting) EmitDue(delta);
        now += delta;

        bool hasParticles = false;
        for (int i = 0; i < swarms.Length; i++)
        {
            while (swarms[i].TryPeek(out var oldest) && now - oldest.Birth >= preset.emitters[i].life.Y) swarms[i].Dequeue();
            hasParticles |= swarms[i].Count > 0;
        }

        if (hasParticles || IsEmitting) return;
        isOver = true;
        if (HidesWhenEnded) SetActive(false);
        Ended?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        // The node's pose is the same for every particle, and asking for it walks up its ancestors.
        var toWorld = Node.ToWorld;
        var (tint, shade) = (Tint, Color);
        for (int i = 0; i < swarms.Length; i++)
        {
            var emitter = preset.emitters[i];
            foreach (var particle in swarms[i]) particle.Draw(painter, emitter, now, toWorld, tint, shade, ref kept[i]);
        }
    }

    private void EmitDue(float delta)
    {
        double from = elapsed, to = elapsed += delta;
        bool isMoreDue = Loops;
        for (int i = 0; i < swarms.Length; i++)
        {
            var emitter = preset.emitters[i];
            Emit(i, Due(emitter, to) - Due(emitter, from));
            isMoreDue |= to <= (emitter.rate > 0 ? preset.duration : emitter.delay);
        }

        IsEmitting = isMoreDue;
    }

    /// <summary>The most particles of an emitter that live at once while the preset plays once, or loops.</summary>
    private int MostAlive(Emitter emitter)
    {
        float life = emitter.life.Y;
        int bursts = Loops ? (int)Math.Ceiling(life / preset.duration) + 1 : 1;
        float emitting = Math.Min(life, Loops ? life : preset.duration - emitter.delay);
        return emitter.count * bursts + (int)Math.Ceiling(Math.Max(emitting, 0) * emitter.rate) + 1;
    }

    /// <summary>How many particles an emitter has made before a time.</summary>
    private int Due(Emitter emitter, double time)
    {
        double running = (Loops ? time : Math.Min(time, preset.duration)) - emitter.delay;
        if (running <= 0) return 0;
        int bursts = Loops ? (int)Math.Ceiling(running / preset.duration) : 1;
        return emitter.count * bursts + (int)Math.Ceiling(running * emitter.rate);
    }

    private void Emit(int kind, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float slot = (i + (preset.emitters[kind].orbit != 0 && count > 1 ? 0 : Rand.Looks.Value())) / count;
            swarms[kind].Enqueue(new Particle(preset.emitters[kind], now, Rand.Looks.Range(0, int.MaxValue), slot, Position.XY));
        }
    }
}
