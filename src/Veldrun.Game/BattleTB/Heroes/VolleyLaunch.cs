namespace Veldrun.Game.BattleTB;

/// <summary>Where the shots of an ultimate's volley start: the fire point, a point of the hero's own, or high above each target.</summary>
public readonly record struct VolleyLaunch(Node? point, bool fromSky, float skyShiftX = 0)
{
    /// <summary>How far above its target a falling shot starts.</summary>
    public const float SKY_HEIGHT = 15;

    public static VolleyLaunch FirePoint => default;

    /// <summary>Each shot falls straight onto where its target stands.</summary>
    public static VolleyLaunch SkyDrop => new(null, true);

    /// <summary>Each shot falls slanting onto where its target stands, from so far to the side of it.</summary>
    public static VolleyLaunch SkyDropAslant(float shiftX) => new(null, true, shiftX);

    /// <summary>From the hero's own point, level with the target's body.</summary>
    public static VolleyLaunch From(Node point) => new(point, false);
}

/// <summary>What shows where a volley's shot lands.</summary>
public enum VolleyArrival
{
    /// <summary>The hero's skill impact on the target's body.</summary>
    SkillImpact,

    /// <summary>An explosion where the target stands.</summary>
    Explosion,

    None,
}
