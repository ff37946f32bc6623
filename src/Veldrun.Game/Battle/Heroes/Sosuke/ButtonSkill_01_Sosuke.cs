namespace Veldrun.Game.Battle.Heroes.Sosuke;

/// <summary>Shows the grenade's radius while it is dragged. In the second stage it stays hidden until the tutorial presents it.</summary>
public sealed class ButtonSkill_01_Sosuke() : ButtonOrientationSkill(AimAreas.Circle(radius: 1))
{
    private const TutorialType LESSON = TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP;

    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        areaSkill.SetScale(((SK_Sosuke_Active)skillData).grenadeRadius.AtLevel(unit.levelActiveSkill));
        HideUntilTutorial(LESSON, TutorialController.STAGE_FIRST_HERO, unlessCompleted: LESSON);
    }
}
