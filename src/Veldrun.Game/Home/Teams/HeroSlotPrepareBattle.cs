using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

/// <summary>One hero's place on the wall in team selection.</summary>
public sealed class HeroSlotPrepareBattle : Widget
{
    public const int EMPTY = -1;

    private readonly Picture vacancy = Ui.Picture("ui/home/vacancy").Pinned(Spot.Bottom, Space.MEDIUM);
    private readonly Particles fxSetHero = new("level-up") { PlaysOnEnable = false };
    private readonly Action<int> clickHero;
    private HeroLobby? heroModel;

    /// <param name="clickHero">Called with the id of the hero who stands here.</param>
    public HeroSlotPrepareBattle(int index, Action<int> clickHero)
    {
        (this.index, this.clickHero, Name, Grow) = (index, clickHero, "slot" + index, 1);
        this.Carrying(vacancy, new Widget().Pinned(Spot.Bottom).With(feet => feet.AddChild("effect").Add(fxSetHero)));
    }

    public int index { get; }
    public int curHeroId { get; private set; } = EMPTY;

    /// <param name="id">A hero, or <see cref="EMPTY"/>.</param>
    public void SetHero(int id)
    {
        if (id == curHeroId) return;
        heroModel?.Hidden().Destroy();
        (curHeroId, vacancy.Active) = (id, id == EMPTY);
        heroModel = id != EMPTY && GameData.staticData.units.GetHeroData(id) is { } hero ? new HeroLobby(hero) : null;
        heroModel?.InitModel(HeroLobbyType.PrepareBattle, this, clickHero, isFacingRight: true,
            GameData.userData.heroes.GetUsingOutfit(id));
        heroModel?.SiblingIndex = 0;
    }

    public void PlayEffect()
    {
        fxSetHero.Play();
        heroModel?.Pulse();
    }
}
