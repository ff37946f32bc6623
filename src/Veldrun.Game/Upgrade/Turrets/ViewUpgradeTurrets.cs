/*
 * Fills the shared detail screen of AllyDetail with turrets. The chosen id lives in
 * UpgradeSelection, and Unit, the model and the card highlights are all derived from it, so
 * choosing a card means setting the id and then reloading everything. Lobby models are created
 * when first needed, then kept and toggled.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The view of the chosen turret, with the cards of all turrets below it.</summary>
public sealed class ViewUpgradeTurrets(UpgradeOverlays overlays) : AllyDetail(overlays)
{
    private const float CARD_WIDTH = 112;

    /// <summary>
    /// There are as many cards as turrets, but a card belongs to no particular turret until
    /// OnEnable assigns one.
    /// </summary>
    private readonly CardTurret[] turretCards = [.. GameData.staticData.units.turrets.Select(_ => new CardTurret(CARD_WIDTH))];
    private readonly Dictionary<int, TurretLobby> cachedModels = [];

    public static int curTurretId
    {
        get => UpgradeSelection.Current.turretId;
        set => UpgradeSelection.Current.turretId = value;
    }

    /// <summary>
    /// Made anew at each read, so it follows curTurretId without having to be updated.
    /// </summary>
    protected override TurretGrowth Unit => new(curTurretId);

    protected override AllyTexts Texts => AllyTexts.Turret;

    protected override UpgradeTab curTab
    {
        get => UpgradeSelection.Current.turretTab;
        set => UpgradeSelection.Current.turretTab = value;
    }

    protected override Widget Layout() =>
        WithCards(Ui.Row(turretCards).Gapped(Space.LARGE).Inset(new Insets(0, Space.SMALL, 0, -Space.SMALL)));

    protected override void OnEnable()
    {
        // Sorting happens only here, so cards do not change places while the view stays open.
        foreach (var (card, turret) in turretCards.Zip(TurretGrowth.InListOrder()))
            card.Named($"cardTurret{turret.Id}").Init(turret.Id, ClickTurretCard);
        base.OnEnable();
    }

    protected override IBattleStats CalculateStats() => Unit.GetStats();

    protected override void ReloadModel()
    {
        // If no template is found nothing is cached, and the loop below then hides the other
        // models.
        if (!cachedModels.ContainsKey(curTurretId) && GameUtils.GetTurretLobbyPrefab<TurretLobby>(curTurretId) is { } template)
            cachedModels[curTurretId] = modelPosition.AddChild(template.Instantiate());
        foreach (var (id, model) in cachedModels) model.Active = id == curTurretId;
    }

    protected override void PrepareTrial() => Trial.PrepareTurret(curTurretId);

    protected override List<GemstoneID> SocketBestGemstones() => Unit.Owned?.AutoEquipGemstones() ?? [];

    protected override void OnLevelGained() => cachedModels.GetValueOrDefault(curTurretId)?.Perform("attack");

    protected override void OnReloaded()
    {
        foreach (var card in turretCards)
        {
            card.ReloadInfo();
            card.SetNotify(new TurretGrowth(card.turretId).IsReady);
            card.Highlight(card.turretId == curTurretId);
        }
    }

    private void ClickTurretCard(int id)
    {
        // Pressing the card already chosen causes no reload.
        if (id == curTurretId) return;
        curTurretId = id;
        ReloadAllInfo();
    }
}
