namespace Veldrun.Game.BattleTB;

/// <summary>Each of Lucian's normal attacks may fire a second shot at the same enemy.</summary>
public sealed class SK_LucianTB_Passive_2 : BaseSkillDataTB
{
    public float rateMultishot;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rateMultishot));
}
