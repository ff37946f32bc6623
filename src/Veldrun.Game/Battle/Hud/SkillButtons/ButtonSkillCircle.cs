namespace Veldrun.Game.Battle;

/// <summary>Aims a circle as large as its skill is at the hero's level.</summary>
public abstract class ButtonSkillCircle() : ButtonOrientationSkill(AimAreas.Circle(radius: 1))
{
    protected abstract float Radius { get; }

    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        areaSkill.SetScale(Radius);
    }
}
