namespace Veldrun.Game.Upgrade;

/// <summary>The small card of a hero as the player has it, for rows and grids.</summary>
public sealed class CardHeroSmall : Cell
{
    private readonly Picture objLocked = Ui.Icon("icons/lock", Extent.SMALL).Hidden();
    private readonly Picture objSelected = Ui.Icon("icons/check", 56).Hidden();
    private Action<int>? clickAction;

    public CardHeroSmall(float extent = Extent.CELL) : base(extent)
    {
        this.Carrying(objLocked, objSelected).IsSilent = true;
        Clicked += Click;
    }

    public int heroId { get; private set; }

    public void Init(int heroId, Action<int>? clickAction)
    {
        (this.heroId, this.clickAction, IsClickable) = (heroId, clickAction, clickAction != null);
        ReloadInfo();
    }

    public void ReloadInfo()
    {
        var heroes = GameData.userData.heroes;
        var (hero, owned) = (GameData.staticData.units.GetHeroData(heroId), heroes.IsAcquired(heroId) ? heroes.GetData(heroId) : null);
        (Active, Name) = (hero != null, "card" + hero?.heroName);
        this.ShowUnit(hero, (Quality)(owned?.quality ?? 0));
        SetLock(owned == null);
        if (owned == null) ShowStars(0);
        else Quantity.Text = $"{owned.level}";
    }

    /// <summary>Marks the hero as being in the line-up.</summary>
    public void Select(bool isOn) => (objSelected.Active, Icon.Alpha) = (isOn, isOn ? 0.45f : 1);

    public void Highlight(bool isOn) => Outline.Active = isOn;

    public void SetLock(bool isOn) => objLocked.Active = Icon.IsGrey = isOn;

    public void SetNotify(bool isOn) => Dot.Active = isOn;

    private void Click()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction?.Invoke(heroId);
    }
}
