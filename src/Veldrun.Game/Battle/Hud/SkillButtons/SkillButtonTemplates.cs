namespace Veldrun.Game.Battle;

/// <summary>Says which button casts which active skill. A skill without an entry gets one that is tapped.</summary>
public static class SkillButtonTemplates
{
    private const string FOLDER = "Prefabs/UI/Skills/Button Active Skill Ingame/";

    public static void Register<TSkill>(Func<ButtonActiveSkill> create) where TSkill : BaseActiveSkillData =>
        Templates.Register(FOLDER + typeof(TSkill).Name, create);

    public static ButtonActiveSkill Create(BaseActiveSkillData skill, Widget slot) =>
        Templates.Find<ButtonActiveSkill>(FOLDER + skill.GetType().Name)?.Instantiate(slot)
            ?? slot.AddChild(new ButtonActiveSkill());
}
