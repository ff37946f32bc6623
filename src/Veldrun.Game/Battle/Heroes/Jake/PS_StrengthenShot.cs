namespace Veldrun.Game.Battle;

/// <summary>The strong shot that follows every few of Jake's ordinary ones.</summary>
public sealed class PS_StrengthenShot : BaseSkillDataRT
{
    /// <summary>The ordinary shots between two strong ones.</summary>
    public int[] numberShotStrengthen = [];
    public float multiDamage = 2.5f;

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, numberShotStrengthen.AtLevel(skillLevel), Rate(multiDamage));
}
