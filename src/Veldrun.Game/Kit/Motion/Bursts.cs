using Veldrun.Engine.Effects;

namespace Veldrun.Game.Kit;

/// <summary>Particle effects inside the interface.</summary>
public static class Bursts
{
    /// <summary>Plays a preset once, in front of the widget's centre.</summary>
    public static void Burst(this Widget widget, string preset, float scale = 1, Color? tint = null)
    {
        var node = widget.AddChild(preset);
        node.SetScale(scale);
        var particles = node.Add(new Particles(preset) { UsesRealTime = true, Loops = false, Tint = tint });
        particles.Ended += node.Destroy;
        particles.Deactivated += node.Destroy;
    }
}
