namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Layers that sound together for each note of a part.</summary>
internal sealed record Instrument(string Name, Layer[] Layers)
{
    public float End(float noteSeconds) => Layers.Max(layer => layer.End(noteSeconds));
}
