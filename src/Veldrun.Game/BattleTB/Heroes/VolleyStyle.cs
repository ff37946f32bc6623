namespace Veldrun.Game.BattleTB;

/// <summary>What shows where an ultimate's shot lands.</summary>
public enum VolleyArrival
{
    SkillImpact,
    Explosion,
    None,
}

/// <summary>How an ultimate's shots fly and land: from the fire point or down from the sky, and what shows where they land.</summary>
public readonly record struct VolleyStyle(VolleyArrival arrival, bool isSkyDrop = false)
{
    /// <summary>From the fire point to the target's body, the hero's skill impact on arrival.</summary>
    public static VolleyStyle Standard => new(VolleyArrival.SkillImpact);
}
