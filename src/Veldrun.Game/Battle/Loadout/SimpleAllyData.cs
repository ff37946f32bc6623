namespace Veldrun.Game.Battle;

/// <summary>A hero or turret as a score record remembers it.</summary>
public sealed class SimpleAllyData(int id, int level, int quality)
{
    public int id = id;
    public int level = level;
    public int quality = quality;
}
