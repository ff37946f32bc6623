namespace Veldrun.Game.Battle;

/// <summary>Nikita's skill, which has no effect yet.</summary>
public sealed class SK_Nikita_Active : BaseActiveSkillData
{
    public override bool hasEffect => false;
}
