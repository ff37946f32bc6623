namespace Veldrun.Game.Data;

/// <summary>The definition of one turret.</summary>
public sealed class TurretData : AllyData
{
    private static readonly float[] attackDivisors = [38, 28, 23, 18, 14.5f, 11.5f];

    public TurretID id;
    public string turretName = "";

    /// <summary>Above 0 when the store sells it.</summary>
    public float priceDollars;

    public override string DisplayName => turretName;

    protected override IReadOnlyList<float> AttackDivisors => attackDivisors;
}
