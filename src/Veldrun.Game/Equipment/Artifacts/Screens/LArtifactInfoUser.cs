/*
 * Shows an owned artifact in a popup and routes its buttons to equipping, unequipping, upgrading
 * or the list of alternatives. Open must come first: it stores the artifact, clears the hero and
 * hides the button row. The caller then uses CheckButton to offer the hero's actions,
 * ActiveUpgrade to offer feeding, or both. The click handlers rely on the artifact, inventoryId
 * and checkingHeroId left by those calls, and close the popup before they act.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// One owned artifact: its level, experience and bonuses, and, for a hero, the buttons to put it on, take it off, feed it or
/// choose another.
/// </summary>
public sealed class LArtifactInfoUser : BaseUI
{
    private CellArtifact cellArtifact = null!;
    private Label txName = null!, txExp = null!, txLevelRequire = null!;
    private Bar imgExp = null!;
    private ArtifactStatDescription statDescription = null!;
    private Row groupButtons = null!;
    private TextButton btUpgrade = null!, btEquip = null!, btUnequip = null!, btOpenListArtifact = null!;

    public UserArtifact? userAr { get; private set; }
    public int inventoryId { get; private set; }
    /// <summary>
    /// Zero means no hero: Open sets it so, and the Unequip and Change handlers then do nothing.
    /// </summary>
    public int checkingHeroId { get; private set; }

    private static UserArtifactData Section => GameData.userData.artifacts;

    public void Open(int inventoryId)
    {
        (this.inventoryId, checkingHeroId) = (inventoryId, 0);
        userAr = Section.GetAcquiredArtifact(inventoryId);
        // Covers both an id that is not owned and an artifact whose static data is missing; the
        // popup is hidden in either case.
        if (userAr?.SourceData is not { } kind)
        {
            Active = false;
            return;
        }

        cellArtifact.Load(userAr.sourceId, false, userAr.exp, false);
        ArtifactTexts.ShowName(txName, kind);
        txLevelRequire.Text = ArtifactTexts.LevelRequire(kind);
        txLevelRequire.Color = Lettering.Body.Color;
        // At the maximum there is no next threshold to count towards, so the bar is simply set
        // full.
        if (userAr.IsMaxedLevel())
        {
            txExp.Text = Loc.Get("Max Level");
            imgExp.Value = 1;
        }
        else
        {
            // The text counts the whole experience against the next level's threshold; the bar fills within the level.
            txExp.Text = $"{Loc.Get("Exp")}: {userAr.exp}/{kind.tier.GetExpOfLevel(userAr.GetLevel() + 1)}";
            imgExp.Value = userAr.exp > 0 ? userAr.GetLevelPercent() : 0;
        }

        statDescription.Load(userAr.sourceId, userAr.exp);
        // Equip and Unequip act for a hero, so only CheckButton shows them.
        (btOpenListArtifact.Active, btEquip.Active, btUnequip.Active) = (false, false, false);
        groupButtons.Active = false;
        Present();
    }

    /// <summary>Says what the buttons do for this hero. <paramref name="isListShown"/> offers the hero's other artifacts.</summary>
    public void CheckButton(int heroId, bool isListShown = false)
    {
        var hero = GameData.userData.heroes.GetData((HeroID)heroId);
        // Without a hero or artifact the row is hidden, and checkingHeroId keeps its earlier
        // value.
        if (hero == null || userAr?.SourceData is not { } kind)
        {
            groupButtons.Active = false;
            return;
        }

        // Red warns that the hero's level is too low; Equip stays visible and ClickBtEquip does
        // the refusing.
        txLevelRequire.Color = hero.level < kind.tier.levelEquip ? GameConfig.Instance.colorRed : GameConfig.Instance.colorBrown;
        checkingHeroId = heroId;
        // A hero wearing nothing gives null, which equals no id, so Equip is shown.
        bool isWorn = hero.GetEquippedArtifact()?.id == userAr.id;
        (btUnequip.Active, btEquip.Active) = (isWorn, !isWorn);
        btOpenListArtifact.Active = isListShown;
        statDescription.CheckFactionBonus(hero.staticData.factionType);
        groupButtons.Active = true;
    }

    /// <summary>
    /// Passing false hides the upgrade button but leaves the row alone, since CheckButton may have
    /// shown it for the hero's buttons. A maxed artifact gets no upgrade button either way.
    /// </summary>
    public void ActiveUpgrade(bool isActive)
    {
        if (isActive) groupButtons.Active = true;
        btUpgrade.Active = isActive && userAr != null && !userAr.IsMaxedLevel();
    }

    protected override Widget Layout() => Ui.Popup("Artifact", Back,
        Ui.Row(
            cellArtifact = new CellArtifact(Extent.LARGE),
            Ui.Column(
                txName = Ui.Text(Lettering.Title).Left(),
                txLevelRequire = Ui.Text(Lettering.Body).Left(),
                Ui.Stack(imgExp = Ui.Bar(Tone.Magic).High(Extent.TINY).Stretched(), txExp = Ui.Text(Lettering.Label).Named("txExp"))
            ).Gapped(Space.TINY).Fills()).Gapped(Space.MEDIUM),
        Ui.Panel(Surface.Well, statDescription = new ArtifactStatDescription()),
        groupButtons = Ui.Row(
            btOpenListArtifact = Ui.SmallButton("Change", Tone.Secondary).Named("btOpenListArtifact").OnClick(ClickBtOpenListArtifact),
            btUpgrade = Ui.SmallButton("Upgrade", Tone.Battle).Named("btUpgrade").OnClick(ClickBtUpgrade),
            btUnequip = Ui.SmallButton("Unequip", Tone.Danger).Named("btUnequip").Quiet().OnClick(ClickBtUnequip),
            btEquip = Ui.SmallButton("Equip").Named("btEquip").Quiet().OnClick(ClickBtEquip)
        ).Gapped(Space.SMALL).Hidden());

    private void ClickBtUpgrade()
    {
        Close();
        EventDispatcher.Post(EventID.OpenArtifactUpgrade);
        // inventoryId outlives the Close above, so the upgrade screen opens on the same artifact.
        UIManager.Instance.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)?.Open(inventoryId);
    }

    private void ClickBtEquip()
    {
        var hero = GameData.userData.heroes.GetData((HeroID)checkingHeroId);
        if (hero == null || userAr?.SourceData is not { } kind) return;
        // Tested before Close, so a refused player still has the popup open. A hero exactly at
        // levelEquip passes.
        if (hero.level < kind.tier.levelEquip)
        {
            UIManager.Instance.ShowRefusal(Loc.Get("Your hero is not high enough level to equip this Artifact"));
            return;
        }

        Close();
        userAr.Equip(checkingHeroId);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        // Posted after Equip, so listeners find the change already made.
        EventDispatcher.Post(EventID.EquipArtifact, inventoryId);
    }

    private void ClickBtUnequip()
    {
        if (checkingHeroId < 1 || userAr == null) return;
        Close();
        userAr.Unequip();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_UNEQUIP);
        EventDispatcher.Post(EventID.UnequipArtifact, inventoryId);
    }

    private void ClickBtOpenListArtifact()
    {
        if (checkingHeroId <= 0) return;
        Close();
        UIManager.Instance.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE, isPoolingWhenClose: true)?.Open(checkingHeroId);
    }
}
