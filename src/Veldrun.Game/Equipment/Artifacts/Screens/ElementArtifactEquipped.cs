namespace Veldrun.Game.Equipment;

/// <summary>
/// A hero's artifact slot: the worn artifact with its stars, leading to its info, or an empty slot leading to the artifacts that
/// fit. A dot says when the hero has none and a free one is there.
/// </summary>
public sealed class ElementArtifactEquipped(float extent = Extent.CELL) : View
{
    private Picture icEmpty = null!;
    private CellArtifact cellArtifact = null!;
    private Picture notify = null!;

    public int heroId { get; private set; }

    /// <summary>Whether the dot shows: the hero wears none, and a free one that it may wear is there.</summary>
    public bool HasNews => notify.Active;

    /// <summary>What a click on the slot opens for the hero.</summary>
    public static void Open(int heroId)
    {
        var hero = GameData.userData.heroes.GetData((HeroID)heroId);
        if (hero == null) return;
        if (hero.GetEquippedArtifact() is { } worn)
        {
            var info = UIManager.Instance.LoadUI<LArtifactInfoUser>(UIKey.ARTIFACT_INFO_USER);
            info?.Open(worn.id);
            info?.CheckButton(heroId, isListShown: true);
            info?.ActiveUpgrade(true);
        }
        else UIManager.Instance.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE, isPoolingWhenClose: true)?.Open(heroId);
    }

    public void Show(UserHero? hero)
    {
        heroId = hero?.id ?? 0;
        var worn = hero?.GetEquippedArtifact();
        cellArtifact.Active = worn != null;
        if (worn != null) cellArtifact.Load(worn.sourceId, false, worn.exp, false);
        notify.Active = hero != null && worn == null &&
            GameData.userData.artifacts.inventory.Any(artifact => artifact.equippedHeroId < 1 &&
                artifact.SourceData is { } kind && hero.level >= kind.tier.levelEquip);
    }

    protected override Widget Layout() => Ui.Clickable(
        Ui.Icon("ui/slot", extent),
        icEmpty = Ui.Icon("icons/items/artifact", extent * 0.62f).With(icon => (icon.IsGrey, icon.Alpha) = (true, 0.4f)),
        cellArtifact = new CellArtifact(extent).Hidden(),
        notify = Ui.Dot()
    ).Sized(extent, extent).At(Spot.Center).Named("slotArtifact").OnClick(() =>
    {
        if (heroId > 0) Open(heroId);
    });
}
