namespace Veldrun.Game.Events;

/// <summary>A reward that the player can pick for defeating a legion.</summary>
public sealed class LegionWarRewardData
{
    /// <summary>The first round, from 0, in which it can be picked.</summary>
    public int roundIndex;

    public RewardData reward = new();

    /// <summary>How often both legions together can give it in one edition.</summary>
    public int limit;

    /// <summary>For hero fragments: the place among the edition's featured heroes whose fragments they become.</summary>
    public int? featuredHero;
}
