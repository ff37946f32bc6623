namespace Veldrun.Game.Battle;

/// <summary>The chance of Lucian's burst of extra three-shot volleys, how many there are, and that each pierces.</summary>
public sealed class SK_Lucian_Passive_1 : BaseSkillDataRT
{
    public int[] bonusBullet = [];
    public float[] rateMultishot = [];
    public float[] ratePiercing = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 or 2 => Describe(skillLevel, Rate(rateMultishot.AtLevel(skillLevel)), Rate(ratePiercing.AtLevel(skillLevel)),
            bonusBullet.AtLevel(skillLevel)),
        3 => GetFormatDescription(skillLevel),
        _ => "",
    };
}
