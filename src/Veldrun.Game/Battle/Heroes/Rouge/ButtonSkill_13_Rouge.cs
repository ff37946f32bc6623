namespace Veldrun.Game.Battle;

/// <summary>Shows the band of Rouge's rain at the pointer's height while it is dragged.</summary>
public sealed class ButtonSkill_13_Rouge() : ButtonSkillBand((skill, _) => ((SK_Rouge_Active)skill).size);
