namespace Veldrun.Game.Battle;

/// <summary>Aims a line from the unit towards the pointer.</summary>
public class ButtonSkillStraightDirection(Node areaSkill) : ButtonOrientationSkill(areaSkill)
{
    protected override void SetDraggedPosition(Vector3 point)
    {
        areaSkill.Position = unit.Position;
        areaSkill.Up = point - unit.Position;
    }
}
