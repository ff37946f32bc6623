namespace Veldrun.Tools.Content;

/// <summary>What a designer decides about one map; its stages follow from this.</summary>
internal sealed record MapPlan(string Name, string Theme, int Stages)
{
    /// <summary>The level of the team that the map's last stage is made for.</summary>
    public required int TeamLevel { get; init; }

    /// <summary>What skills, gear, gemstones and talents multiply that team's plain damage by.</summary>
    public required float TeamBonus { get; init; }

    /// <summary>The fragments in one stage reward.</summary>
    public required int Fragments { get; init; }

    /// <summary>The rank and file, in the order the map brings them in. The first is its measure of strength.</summary>
    public required EnemyID[] Enemies { get; init; }

    /// <summary>Enemies with tricks of their own, which come in small numbers once the rank and file are known.</summary>
    public EnemyID[] Specials { get; init; } = [];

    /// <summary>Who ends each tenth stage.</summary>
    public required EnemyID[][] Bosses { get; init; }
}
