namespace Veldrun.Game.Battle.Units;

/// <summary>Anything that fights in a real-time battle.</summary>
public abstract class BaseUnit : Component
{
    /// <summary>Tells the units of one match apart.</summary>
    public int battleId { get; set; }

    public int level { get; set; }

    public Stats stats { get; set; } = new();
}
