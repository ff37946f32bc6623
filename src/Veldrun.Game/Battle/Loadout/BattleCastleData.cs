/*
 * Holds the castle's three levels as plain numbers, so a later change to the saved record does not
 * reach the battle.
 */
namespace Veldrun.Game.Battle;

/// <summary>The castle as a battle takes it.</summary>
public sealed class BattleCastleData(int level, int mpUpgradeLevel, int regenMpUpgradeLevel)
{
    public int level = level;
    public int mpUpgradeLevel = mpUpgradeLevel;
    public int regenMpUpgradeLevel = regenMpUpgradeLevel;

    public BattleCastleData(UserCastleData data) : this(data.level, data.mpLevel, data.regenMpLevel)
    {
    }
}
