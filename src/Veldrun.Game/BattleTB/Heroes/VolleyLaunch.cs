namespace Veldrun.Game.BattleTB;

/// <summary>Where the shots of an ultimate's volley start: the fire point, a point of the hero's own, or high above each target.</summary>
public readonly record struct VolleyLaunch(Node? point, bool fromSky, float skyDrift = 0, bool ontoBody = false)
{
    /// <summary>How far above its target a falling shot starts.</summary>
    public const float SKY_HEIGHT = 15;

    public static VolleyLaunch FirePoint => default;

    /// <summary>Each shot falls straight onto where its target stands.</summary>
    public static VolleyLaunch SkyDrop => new(null, true);

    /// <summary>
    /// Each shot falls from high above and to one side of where its target stands, pointing at its body, and lands where it stands.
    /// </summary>
    public static VolleyLaunch SlantedDrop(float drift) => new(null, true, drift);

    /// <summary>Each shot falls from high above and to one side of where its target stands, and lands on its body.</summary>
    public static VolleyLaunch SlantedDropOntoBody(float drift) => new(null, true, drift, ontoBody: true);

    /// <summary>From the hero's own point, level with the target's body.</summary>
    public static VolleyLaunch From(Node point) => new(point, false);
}

/// <summary>What shows where a volley's shot lands.</summary>
public enum VolleyArrival
{
    /// <summary>The hero's skill impact on the target's body.</summary>
    SkillImpact,

    /// <summary>The hero's skill impact where the target stands.</summary>
    SkillImpactOnGround,

    /// <summary>An explosion where the target stands.</summary>
    Explosion,

    None,
}
