namespace Veldrun.Game.Battle;

/// <summary>Aims a band across the field at the pointer's height, as high as its skill reaches at the hero's level.</summary>
public class ButtonSkillBand(Func<BaseActiveSkillData, int, float> height) : ButtonSkillHorizontalRectangle(AimAreas.Band(1))
{
    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        areaSkill.LocalScale = new Vector2(1, height(skillData, skillLevel));
    }
}
