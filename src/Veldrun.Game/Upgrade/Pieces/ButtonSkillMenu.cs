namespace Veldrun.Game.Upgrade;

/// <summary>One skill of a hero or turret: its icon on a medallion, its level, and a lock until it is learnt.</summary>
public sealed class ButtonSkillMenu : KitButton
{
    /// <summary>For the passive skills that have no picture of their own.</summary>
    private static readonly string[] passiveSkillIcons = ["icons/sword", "icons/shield", "icons/power"];

    private readonly Picture icon = new();
    private readonly Picture highlight = Ui.Highlight();
    private readonly Picture objLocked = Ui.Icon("icons/lock", 36).Pinned(Spot.BottomRight);
    private readonly Label txLevel = Ui.Text(Lettering.Label.Gold).Pinned(Spot.Bottom, Space.TINY);
    private readonly int index;
    private SkillSlot? shown;

    public ButtonSkillMenu(int index, float extent, Action<int> clickAction)
    {
        (this.index, Name, IsSilent, Width, Height) = (index, $"btSkill{index}", true, extent, extent);
        Face.Carrying(Ui.Medallion(icon, extent), objLocked, txLevel, highlight);
        Clicked += () =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            clickAction(index);
        };
    }

    /// <summary>Hides itself when the unit has no skill in its slot.</summary>
    public void Load(AllyGrowth unit, StatsFold fold, OutfitData? outfit)
    {
        var slot = SkillSlot.Of(unit, index, fold);
        Active = slot != null;
        if (slot != null && slot.Skill == shown?.Skill && slot.Level > shown.Level) Celebrate();
        shown = slot;
        if (slot == null) return;
        var costume = slot.Skill.isActiveSkill && outfit != null ? outfit.GetSkillIcon(fold) : null;
        icon.Sprite = costume ?? slot.Skill.icon ?? passiveSkillIcons.ElementAtOrDefault(index - 1) ?? passiveSkillIcons[0];
        objLocked.Active = icon.IsGrey = slot.Level < 1;
        txLevel.Text = !slot.HasLevels || slot.Level < 1 ? "" : Loc.Format("Lv.{0}", slot.Level);
    }

    public void Highlight(bool isOn) => highlight.Active = isOn;

    protected override void OnDisable()
    {
        base.OnDisable();
        shown = null;
    }

    private void Celebrate()
    {
        this.Pulse(0.4f);
        this.Burst("gem-flash", 0.8f, Palette.Gold);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
    }
}
