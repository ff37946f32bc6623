namespace Veldrun.Game.Battle;

/// <summary>What Nymbus adds to the castle's health regeneration, for the whole battle.</summary>
public sealed class SK_Nymbus_Passive_2 : BaseSkillDataRT
{
    /// <summary>A share by which the castle heals faster, by level.</summary>
    public float[] bonusMpRegen = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(bonusMpRegen.AtLevel(skillLevel)));
}
