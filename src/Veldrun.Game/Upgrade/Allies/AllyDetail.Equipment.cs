namespace Veldrun.Game.Upgrade;

// The gemstone and gear tabs. The gear popups only announce a choice; it is carried out here, on the unit shown.
public abstract partial class AllyDetail
{
    protected abstract List<GemstoneID> SocketBestGemstones();

    /// <summary>A slot beside the gears that only some units have, such as a hero's artifact.</summary>
    protected virtual Widget? ArtifactSlot() => null;

    protected virtual void ReloadArtifact() { }

    private void ReloadEquipment()
    {
        var owned = Unit.Owned;
        foreach (var element in elementGears) element.Show(owned);
        TabOf(UpgradeTab.GEARS).Dot.Active =
            owned != null && elementGears.Any(element => owned.IsNotifyStrongerGear(element.slotType));
        // With nothing worn there is nothing to take off, and the button looks off; a tap on it still says so where the unit's texts do.
        btQuickUnequip.Tone = owned is { gears.Count: > 0 } ? Tone.Danger : Tone.Disabled;
        if (owned == null) return;
        txSetBonus.Show(owned, viewed);
        ReloadArtifact();
        bool showsTurnBased = owned is UserHero && StatsUtils.ShowsTurnBasedValues;
        foreach (var (socket, element) in gemstoneElements.Index())
            element.Load(socket, owned.GetGemstone(socket), OpenLayerGemstones, OnRemoveGemstone, showsTurnBased);
    }

    private void OpenLayerGemstones()
    {
        if (Unit.Owned is { } owned) LGemstone.OpenFor(owned, viewed);
    }

    private void OnRemoveGemstone(int socket)
    {
        Unit.Owned?.RemoveGemstone(socket);
        ShowChange(AudioTag.SFX_UNEQUIP);
    }

    private void AutoEquipGemstones()
    {
        if (Unit.Owned is not { } owned) return;
        if (owned.addedGemstones.Count >= UserAlly.SOCKET_COUNT) UIManager.Instance.ShowRefusal(Loc.Get(Texts.SocketsFull));
        else if (SocketBestGemstones().Count > 0) ShowChange(AudioTag.SFX_EQUIP);
    }

    private void ClickElementGear(GearSlotType slot)
    {
        if (Unit.Owned is { } owned) ElementGearEquipped.OpenSlot(owned, slot);
    }

    private void OnEquipGear(int gearId)
    {
        Unit.Owned?.EquipGear((GearID)gearId);
        ShowChange(AudioTag.SFX_EQUIP);
    }

    private void OnUnequipGear(int gearId)
    {
        Unit.Owned?.UnequipGear((GearID)gearId);
        ShowChange(AudioTag.SFX_UNEQUIP);
    }

    private void ClickBtQuickEquip()
    {
        if (Unit.Owned?.AutoEquipGears() == true) ShowChange(AudioTag.SFX_EQUIP);
        // With nothing worn and nothing to wear, there are no best gears to speak of: a hero's screen tells where gear comes
        // from, while a turret's keeps to its one answer.
        else if (Texts.NoGearsHeld is { } none && Unit.Owned is { gears.Count: 0 } && !HasSpareGear)
            UIManager.Instance.ShowToastMessage(Loc.Get(none));
        else if (Texts.BestGearsWorn is { } text) UIManager.Instance.ShowToastMessage(text);
    }

    private static bool HasSpareGear =>
        Enum.GetValues<GearSlotType>().Any(slot => GameData.userData.gears.GetStrongestAvailableGear(slot) != GearID.NONE);

    private void ClickBtQuickUnequipAll()
    {
        if (Unit.Owned is { gears.Count: > 0 } owned)
        {
            owned.UnequipAllGears();
            ShowChange(AudioTag.SFX_UNEQUIP);
        }
        else if (Texts.NoGearsWorn is { } text) UIManager.Instance.ShowToastMessage(text);
    }

    private void ShowChange(string sound)
    {
        ReloadDynamicInfo();
        AudioManager.Instance.PlaySfx(sound);
    }
}
