namespace Veldrun.Game.Battle;

/// <summary>The castle's faster mana while Lily is on the wall.</summary>
public sealed class PS_LilyRegenMp : BaseSkillDataRT
{
    public float[] percentBonus = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(percentBonus.AtLevel(skillLevel)));
}
