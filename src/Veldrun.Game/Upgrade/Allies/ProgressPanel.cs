namespace Veldrun.Game.Upgrade;

/// <summary>The level-up and evolve buttons of an owned unit, with what they cost.</summary>
public sealed class ProgressPanel(Action levelUp, Action evolve) : View
{
    private CostButton btLevelUp = null!;
    private CostButton btEvolve = null!;
    private CellReward cellStone = null!;
    private Widget objMaxed = null!;
    private Picture notifyEvolve = null!;
    private Label txStoneNeed = null!;
    private Label txNote = null!;

    public HoldToRepeat Hold { get; private set; } = null!;

    /// <summary>What stands in the way of the next level or evolution, empty when nothing does.</summary>
    public Label Note => txNote;

    public void Show(AllyGrowth unit, AllyTexts texts, bool marksFragmentThousands = false)
    {
        bool canEvolve = unit.Owned is { IsMaxQuality: false };
        (btLevelUp.Active, btLevelUp.Interactable) = (canEvolve || !unit.IsAtCap, !unit.IsAtCap);
        objMaxed.Active = !btLevelUp.Active;
        btLevelUp.ShowPrice(unit.LevelPrice, isOffered: !unit.IsAtCap && !unit.WaitsForCastle);
        // A step that would be refused looks off, as Evolve does; a tap on it still says why, or offers the castle.
        btLevelUp.Tone = unit.CheckLevelUp() == Refusal.None ? Tone.Primary : Tone.Disabled;
        txNote.Text = unit switch
        {
            { IsAtCap: true } => canEvolve ? Loc.Get(texts.EvolveFirst) : "",
            { WaitsForCastle: true } => Loc.Get(texts.WaitsForCastle),
            _ => "",
        };

        var stones = unit.StonePrice;
        (btEvolve.Active, cellStone.Parent!.Active) = (canEvolve, canEvolve && stones.Quantity > 0);
        btEvolve.Cost.ShowFragments(unit, unit.QualityData.fragmentEvolveNextLevel, marksFragmentThousands);
        notifyEvolve.Active = unit.CheckEvolve() == Refusal.None;
        // Short of fragments or stones the button looks off, as an unaffordable step does; a tap on it still shows where they come from.
        btEvolve.Tone = notifyEvolve.Active ? Tone.Magic : Tone.Disabled;
        if (stones.Quantity < 1) return;
        cellStone.Load(new RewardData(stones.Item, stones.Quantity));
        cellStone.Quantity.Text = "";
        txStoneNeed.Text = UpgradeUi.Progress(ItemUtils.GetQuantityHave(stones.Item), stones.Quantity);
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Row(
            btLevelUp = Ui.CostButton("Level Up", Tone.Primary, "icons/gold", UpgradeUi.IconOf(ItemType.TOKEN_LEVEL_UP))
                .Wide(Extent.SHOWPIECE).Named("btLevelUp")
                .With(button => (Hold, button.IsSilent) = (button.Add(new HoldToRepeat(button, levelUp)), true)),
            btEvolve = Ui.CostButton("Evolve", Tone.Magic, "icons/fragment").Named("btEvolve").OnClick(evolve)
                .Carrying(notifyEvolve = Ui.Dot().Inset(0)),
            Ui.Column(cellStone = new CellReward(Extent.MEDIUM), txStoneNeed = Ui.Text(Lettering.Label)).Gapped(Space.NONE),
            objMaxed = Ui.Ribbon("Max Level", RibbonColor.Violet)),
        txNote = Ui.Text(Lettering.Label.Gold).High(Space.LARGE)
    ).Gapped(Space.NONE);
}
