using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

/// <summary>One hero's place in team selection: on the wall, or in a turn-based formation on either side.</summary>
public sealed class HeroSlotPrepareBattle : Widget
{
    public const int EMPTY = -1;

    /// <summary>How high a hero stands over the foot of the slot.</summary>
    private const float STAND = 130;

    private readonly Picture vacancy = Ui.Picture("ui/home/vacancy").Pinned(Spot.Bottom, Space.MEDIUM);
    private readonly Particles fxSetHero = new("level-up") { PlaysOnEnable = false };
    private readonly Label txLevel = Ui.Text(Lettering.Label).Pinned(Spot.Bottom, -Space.SMALL).Hidden();
    private readonly Bar barHp = Ui.Bar(Tone.Primary).High(14).Wide(80).Padded(3, 3).Pinned(Spot.Top, Space.TINY).Hidden();
    private readonly Action<int> clickHero;
    private HeroLobby? heroModel;

    /// <param name="clickHero">Called with the id of the hero who stands here.</param>
    public HeroSlotPrepareBattle(int index, Action<int> clickHero)
    {
        (this.index, this.clickHero, Name, Grow) = (index, clickHero, "slot" + index, 1);
        this.Carrying(vacancy, new Widget().Pinned(Spot.Bottom).With(feet => feet.AddChild("effect").Add(fxSetHero)), txLevel, barHp);
    }

    public int index { get; }
    public int curHeroId { get; private set; } = EMPTY;

    /// <summary>A slot that the base does not open yet stands empty under a lock, offering nothing.</summary>
    public bool IsLocked
    {
        get;
        set => (field, vacancy.Sprite) = (value, value ? "ui/home/vacancy-locked" : "ui/home/vacancy");
    }

    /// <param name="id">A hero, or <see cref="EMPTY"/>.</param>
    public void SetHero(int id) => SetHero(id, GameData.userData.heroes.GetUsingOutfit(id));

    /// <summary>A model that faces left is the opponent's: it can be neither dragged nor clicked.</summary>
    public void SetHero(int id, int outfitId, HeroLobbyType type = HeroLobbyType.PrepareBattle, bool isFacingRight = true)
    {
        if (id == curHeroId && (id == EMPTY || heroModel?.outfitId == outfitId)) return;
        heroModel?.Hidden().Destroy();
        (curHeroId, vacancy.Active, txLevel.Active, barHp.Active) = (id, id == EMPTY, false, false);
        heroModel = id != EMPTY && GameData.staticData.units.GetHeroData(id) is { } hero ? new HeroLobby(hero) : null;
        heroModel?.InitModel(type, this, isFacingRight ? clickHero : null, isFacingRight, outfitId);
        heroModel?.SiblingIndex = 0;
    }

    public HeroLobby? Model => heroModel;

    /// <summary>
    /// Where in the world a hero stands on the slot, or would stand, from the foot of its pedestal to the top of her head:
    /// the slot reaches higher, into the sky over her.
    /// </summary>
    public Rect Stand
    {
        get
        {
            var bounds = WorldBounds;
            return bounds with { Height = MathF.Min(bounds.Height, STAND / Camera.PIXELS_PER_UNIT) };
        }
    }

    /// <summary>The level in the colour of the hero's quality and, where wounds carry over, what is left of its health.</summary>
    public void ShowInfo(int level, int quality, float hpRemaining, bool isShowHp)
    {
        txLevel.Text = Loc.Format("Lv.{0}", level);
        txLevel.Color = GameData.staticData.units.GetQualityData((Quality)quality)?.textColor ?? Color.White;
        txLevel.Active = curHeroId != EMPTY;
        barHp.Value = Numbers.Clamp01(hpRemaining);
        barHp.Active = isShowHp && curHeroId != EMPTY;
    }

    public void PlayEffect()
    {
        fxSetHero.Play();
        heroModel?.Pulse();
    }
}
