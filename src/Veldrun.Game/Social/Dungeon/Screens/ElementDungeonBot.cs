namespace Veldrun.Game.Social;

/// <summary>One opponent of a stage: its hero, its level and what is left of its health; a dead one is dimmed and marked.</summary>
public sealed class ElementDungeonBot : View
{
    private const float DEAD_ALPHA = 0.6f;

    private CellHero cellHero = null!;
    private Bar hpProgress = null!;
    private Label txLevel = null!;
    private Picture objDead = null!;

    public void Load(DungeonBotData? data)
    {
        Active = data != null;
        if (data == null) return;
        bool isDead = data.hpRemaining <= 0;
        hpProgress.Value = Numbers.Clamp01(data.hpRemaining);
        Alpha = isDead ? DEAD_ALPHA : 1;
        objDead.Active = isDead;
        cellHero.Load((HeroID)data.id, (Quality)data.quality, data.level, isShowLevel: false);
        txLevel.Text = Loc.Format("Lv.{0}", data.level);
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Stack(
            cellHero = new CellHero(),
            objDead = Ui.Icon("icons/skull", Extent.SMALL).Pinned(Spot.Center).Named("objDead").Hidden()),
        txLevel = Ui.Text(Lettering.Label),
        hpProgress = Ui.Bar(Tone.Primary).Sized(Extent.CELL, 24)
    ).Gapped(Space.TINY);
}
