namespace Veldrun.Engine.Effects;

/// <summary>An entry of content/effects: emitters that play together, drawn in their order.</summary>
internal sealed class EffectPreset
{
    public string name = "";

    /// <summary>Presets whose emitters come before this one's own.</summary>
    public string[] with = [];

    /// <summary>How long the emitters with a rate go on, and how often a looping preset repeats its bursts.</summary>
    public float duration = 1;

    public bool loop = false;
    public Emitter[] emitters = [];
}
