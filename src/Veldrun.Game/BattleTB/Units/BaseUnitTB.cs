namespace Veldrun.Game.BattleTB;

/// <summary>Anything that fights in a turn-based battle.</summary>
public abstract class BaseUnitTB : Component
{
    public Stats stats { get; set; } = new();
}
