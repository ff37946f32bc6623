namespace Veldrun.Game.Battle;

/// <summary>The icon of one of the castle's passive skills, which tells what it does when tapped.</summary>
public sealed class ButtonSkillCastleIngame : KitButton
{
    public const float EXTENT = 56;

    private readonly Picture icSkill = new();

    public ButtonSkillCastleIngame()
    {
        Face.AddChild(Ui.Medallion(icSkill, EXTENT));
        Active = false;
    }

    public BaseSkillData? skillData { get; private set; }

    public void Init(int skillIndex, int castleLevel)
    {
        var castle = GameData.staticData.units.castle;
        skillData = castle.skills.ElementAtOrDefault(skillIndex);
        icSkill.Sprite = skillData?.icon;
        Active = skillData != null && castleLevel >= castle.GetLevelUnlockSkill(skillIndex);
        SetUsable(true);
    }

    /// <summary>A skill that is used up is grey.</summary>
    public void SetUsable(bool isOn) => IsGrey = !isOn;

    protected override void OnClick()
    {
        if (skillData != null && !UIManager.Instance.tooltips.Active)
            UIManager.Instance.ShowTooltips(skillData.GetDescription());
    }
}
