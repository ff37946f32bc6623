/*
 * Binds a button to one unit's first skill and takes it through cooldown, ready and cast. Init
 * loads the skill and starts the opening wait; a tap calls Release, and aimed skills come through
 * ReleaseAt, which stores the point first. Release checks the unit and the MP, casts, restarts the
 * cooldown and pays. CheckMP keeps the cost, colours and glow in step, and the dial's Finished
 * event leads to OnReady, which enables the button again.
 */
namespace Veldrun.Game.Battle;

/// <summary>Casts a unit's active skill on a tap, pays for it with the castle's MP and cools down.</summary>
public class ButtonActiveSkill : KitButton
{
    public const float EXTENT = 112;
    private const float OPENING_COOLDOWN = 3;

    /// <summary>
    /// Release passes this on as it stands: the last point given to ReleaseAt, or the default value
    /// if none was set.
    /// </summary>
    protected SkillReleaseData releaseData;

    private readonly Picture glow = Ui.Icon("ui/glow", EXTENT * 1.7f).Pinned(Spot.Center).With(new PingPongAlpha()).Hidden();
    private readonly Picture disc = new Picture().Covering();
    private readonly Picture icSkill = Ui.Icon(null, EXTENT * 0.66f);
    private readonly CooldownDial imgCooldown = new();
    private readonly IconLabel txMpConsume =
        Ui.Pill("icons/mana").Padded(new Insets(0, 0, 12, 0)).High(30).Pinned(Spot.Bottom, Space.SMALL);

    public ButtonActiveSkill()
    {
        Width = EXTENT;
        Height = EXTENT;
        IsSilent = true;
        glow.Color = Palette.Gold;
        Face.Carrying(glow, disc, icSkill, new Picture("ui/skill-rim").Covering(), imgCooldown, txMpConsume);
        imgCooldown.Finished += OnReady;
    }

    public BasePlayer unit { get; private set; } = null!;

    public BaseActiveSkillData skillData { get; private set; } = null!;

    public int skillLevel { get; private set; }

    /// <summary>
    /// The cost as of the last CheckMP, already reduced by the unit's stats.
    /// </summary>
    public float mpConsume { get; private set; }

    public bool isCooldown => imgCooldown.IsCounting;

    public float CooldownLeft => imgCooldown.SecondsLeft;

    private static BaseCastle Castle => GameController.Instance.castle;

    public virtual void Init(BasePlayer unit)
    {
        this.unit = unit;
        unit.buttonActiveSkill = this;
        // Needs unit data whose first skill is an active one; the cast throws for any other kind.
        skillData = (BaseActiveSkillData)unit.unitData!.skills[0];
        skillLevel = SkillUtils.GetSkillLevel(0, unit.level);
        icSkill.Sprite = OutfitIcon() ?? skillData.icon;
        disc.Sprite = "ui/skill-disc-" + unit.faction.ToString().ToLowerInvariant();
        // Comes last because it runs CheckMP, which reads the unit, the skill and its level.
        // Overrides should call the base method before they use those.
        StartCooldown(OPENING_COOLDOWN);
    }

    /// <summary>Casts the skill if the unit can and the castle has the MP.</summary>
    public virtual void Release()
    {
        if (!unit.IsAvailableSkill() || GameController.Instance.mode.isEndMode) return;
        // Stats may have changed since the last check, so the price is worked out anew before it
        // is compared.
        CheckMP();
        if (Castle.mp < mpConsume)
        {
            txMpConsume.Pulse();
            return;
        }

        // StartCooldown runs CheckMP and can change mpConsume if the cast altered the unit's
        // stats, so the price that was checked is kept for the payment.
        float cost = mpConsume;
        unit.UseActiveSkill(releaseData);
        // A 10 second cooldown with a decrease of 0.2 lasts 8 seconds.
        StartCooldown(skillData.GetCooldown(skillLevel) * (1 - unit.stats.decreaseCooldown));
        Castle.AdjustMp(-cost);
        Castle.mpSpent += cost;
    }

    /// <summary>Casts it at a point of the field.</summary>
    public void ReleaseAt(Vector3 point)
    {
        releaseData = new SkillReleaseData(point with { Z = 0 });
        Release();
    }

    /// <summary>Ends the cooldown.</summary>
    public virtual void Reset() => imgCooldown.Finish();

    /// <summary>Brings the cost, and whether it can be paid, up to date.</summary>
    public virtual void CheckMP()
    {
        float cost = skillData.GetMpConsume(unit.level, skillLevel) * (1 - unit.stats.decreaseMpCost);
        // The empty-text test makes the first call write a label even when the cost is 0, which
        // equals the initial mpConsume.
        if (cost != mpConsume || txMpConsume.Text.Length == 0)
        {
            mpConsume = cost;
            txMpConsume.Text = $"{Numbers.Round(cost)}";
        }

        bool isAffordable = cost <= Castle.mp;
        txMpConsume.Label.Color = isAffordable ? Palette.Mana : Palette.Bad;
        icSkill.IsGrey = disc.IsGrey = !isAffordable;
        // The glow means ready to cast, so it needs both the MP and a finished cooldown.
        glow.Active = isAffordable && !isCooldown;
    }

    public virtual void StartCooldown(float time)
    {
        // Disabled before the dial starts, since a time of zero or less finishes at once and
        // OnReady has to have the last word.
        Enabled = false;
        imgCooldown.Start(time);
        CheckMP();
    }

    protected override void OnClick() => Release();

    /// <summary>
    /// On the first run of a stage that teaches this button, keeps it ready but hidden until that lesson begins.
    /// </summary>
    protected void HideUntilTutorial(TutorialType lesson, int stage, TutorialType unlessCompleted)
    {
        var battle = DynamicValue.Current;
        // Each check lets the button stay as it is: outside the campaign, on a completed or
        // different stage, with tutorials off, or after the named lesson.
        if (battle.curGameMode != GameMode.CAMPAIGN || battle.isPlayingCompletedStage) return;
        if (battle.lastPlayedCampaignStage != stage) return;
        if (!GameConfig.Instance.isEnableTutorial || TutorialController.Instance.IsCompleted(unlessCompleted)) return;
        // Ending the cooldown enables the button through OnReady, so it can be used as soon as the
        // lesson reveals it.
        Reset();
        Active = false;
        // With |= the start of a different lesson neither reveals the button nor hides it again.
        this.Listen<TutorialType>(EventID.BeginTutorial, type => Active |= type == lesson);
    }

    private void OnReady()
    {
        Enabled = true;
        icSkill.Pulse(0.3f);
        CheckMP();
    }

    /// <summary>
    /// Gives null for a non-hero, for outfit 0 or for an outfit that isn't found, and Init then
    /// falls back to the skill's own icon.
    /// </summary>
    private Sprite? OutfitIcon() =>
        unit is BaseHero { battleData.outfitId: not 0 and var outfit, unitData: HeroData hero }
            ? hero.GetOutfitData(outfit)?.icSkillCampaign
            : null;
}
