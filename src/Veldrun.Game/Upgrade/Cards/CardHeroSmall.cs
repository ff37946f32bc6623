namespace Veldrun.Game.Upgrade;

/// <summary>The small card of a hero as the player has it, for rows and grids.</summary>
public sealed class CardHeroSmall : Cell
{
    private const float HP_BAR_WIDTH = 0.84f;
    private const float HP_BAR_HEIGHT = 0.2f;
    private const float HP_BAR_PADDING = 0.045f;

    private readonly Picture objLocked = Ui.Icon("icons/lock", Extent.SMALL).Hidden();
    private readonly Picture objSelected = Ui.Icon("icons/check", 56).Hidden();
    private readonly Picture objDead = Ui.Icon("icons/skull", Extent.SMALL).Named("objDead").Hidden();
    private readonly Bar barHp;
    private Action<int>? clickAction;

    public CardHeroSmall(float extent = Extent.CELL) : base(extent)
    {
        barHp = Ui.Bar(Tone.Primary).Named("barHp").Hidden().With(bar => (bar.Width, bar.MinWidth, bar.Height, bar.Padding) =
            (extent * HP_BAR_WIDTH, 0, extent * HP_BAR_HEIGHT, extent * HP_BAR_PADDING));
        this.Carrying(objLocked, objSelected, objDead, barHp.Pinned(Spot.Bottom, extent * HP_BAR_HEIGHT * 0.7f)).IsSilent = true;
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

    /// <summary>
    /// Shows what is left of the hero's health under the card; a hero with none is greyed and marked as fallen. Null hides the
    /// health again.
    /// </summary>
    public void SetHpPercent(float? percent)
    {
        barHp.Active = percent != null;
        (barHp.Value, barHp.Tone) = (Numbers.Clamp01(percent ?? 1), percent < 0.3f ? Tone.Danger : Tone.Primary);
        objDead.Active = percent <= 0;
        Icon.IsGrey = objDead.Active || objLocked.Active;
    }

    public void SetLock(bool isOn) => objLocked.Active = Icon.IsGrey = isOn;

    public void SetNotify(bool isOn) => Dot.Active = isOn;

    private void Click()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction?.Invoke(heroId);
    }
}
