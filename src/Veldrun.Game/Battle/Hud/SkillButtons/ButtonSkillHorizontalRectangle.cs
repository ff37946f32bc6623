namespace Veldrun.Game.Battle;

/// <summary>Aims a band across the field at the pointer's height.</summary>
public class ButtonSkillHorizontalRectangle(Node areaSkill) : ButtonOrientationSkill(areaSkill)
{
    protected override void SetDraggedPosition(Vector3 point) => areaSkill.Position = point with { X = 0 };
}
