namespace Veldrun.Game.Battle;

/// <summary>Sosuke's grenade, which at its highest level also stuns those near its centre.</summary>
public sealed class SK_Sosuke_Active : BaseActiveSkillData
{
    public const float STUN_RADIUS = 2;

    private const int STUN_FROM_LEVEL = 3;
    private const float STUN_SECONDS = 2;

    /// <summary>How many seconds of the hero's damage the explosion deals.</summary>
    public float damageMultiply;

    public float[] grenadeRadius = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, grenadeRadius.AtLevel(skillLevel), Rate(damageMultiply));

    protected override List<CrowdControlData>? CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        skillLevel < STUN_FROM_LEVEL ? null : [new(unit, CrowdControlType.STUN, STUN_SECONDS)];
}
