namespace Veldrun.Game.BattleTB;

/// <summary>Nikita's ultimate: it spends her bar and does nothing else.</summary>
public sealed class SK_NikitaTB_Active : UltimateSkillDataTB
{
    public override string GetDescription(int skillLevel) => "";
}

/// <summary>Nikita's first passive, which does nothing yet.</summary>
public sealed class SK_NikitaTB_Passive_1 : BaseSkillDataTB
{
    public override string GetDescription(int skillLevel) => "";
}

/// <summary>Nikita's second passive, which does nothing yet.</summary>
public sealed class SK_NikitaTB_Passive_2 : BaseSkillDataTB
{
    public override string GetDescription(int skillLevel) => "";
}

/// <summary>Nikita's third passive, which does nothing yet.</summary>
public sealed class SK_NikitaTB_Passive_3 : BaseSkillDataTB
{
    public override string GetDescription(int skillLevel) => "";
}
