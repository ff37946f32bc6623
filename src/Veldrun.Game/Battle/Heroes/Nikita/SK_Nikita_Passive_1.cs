namespace Veldrun.Game.Battle;

/// <summary>A passive of Nikita's, which gives nothing yet.</summary>
public sealed class SK_Nikita_Passive_1 : BaseSkillDataRT;
