namespace Veldrun.Game.Upgrade;

/// <summary>What the layouts and messages of the upgrade screens have in common.</summary>
internal static class UpgradeUi
{
    private const string SHORT = "red";

    /// <summary>How far from the top of the screen the shrine's dais is drawn.</summary>
    private const float DAIS = 580;

    /// <summary>Where a view of the tab begins, below Home's header and the row of tabs.</summary>
    public const float VIEW_TOP = 208;

    public static Sprite IconOf(ItemType type) => GameData.staticData.items.GetData(type)?.icon ?? Sprite.White;

    /// <summary>The shrine, moved so that whoever stands on its dais has their feet at a height of the screen.</summary>
    public static Picture Shrine(float feet) => Ui.Backdrop(null).AsShrine(feet);

    /// <inheritdoc cref="Shrine"/>
    public static Picture AsShrine(this Picture backdrop, float feet) =>
        backdrop.With(shrine => (shrine.Sprite, shrine.LocalPosition) = ("scenes/shrine", new Vector3(0, DAIS - feet, 0)));

    /// <summary>The column of a view of the tab.</summary>
    public static Column Body(params ReadOnlySpan<Node?> children) =>
        Ui.Column(children).Gapped(Space.SMALL).Justified(Align.Start).Padded(HomeMenu.SafeArea with { Top = VIEW_TOP });

    /// <summary>Lifts a popup that belongs to a view of the tab above Home's header and footer.</summary>
    public static T AboveHome<T>(this T widget) where T : Widget => widget.With(w => w.Sorting = (SortingLayer.Popup, 0));

    public static void ShowExact(this IconLabel label, int amount, bool isAffordable = true)
    {
        label.ShowCost(amount, isAffordable);
        label.Text = $"{amount:n0}";
    }

    /// <summary>
    /// Fills a green button that has gold first and the other item second, which is left out when none is asked. A step behind a gate
    /// names no price and is grey, as a button that is off; a click on it still says what opens the gate.
    /// </summary>
    public static void ShowPrice(this CostButton button, Price price, bool isOffered = true)
    {
        button.Costs[0].ShowExact(price.Gold, price.HasGold);
        button.Costs[1].ShowExact(price.Quantity, price.HasItem);
        (button.Costs[0].Active, button.Costs[1].Active) = (isOffered, isOffered && price.Quantity > 0);
        button.Tone = isOffered ? Tone.Primary : Tone.Disabled;
    }

    /// <param name="shortColor">The markup colour of a count that falls short.</param>
    public static void ShowFragments(
        this IconLabel label, AllyGrowth unit, int need, bool marksThousands = false, string shortColor = SHORT) =>
        (label.Icon.Sprite, label.Icon.Background, label.Icon.Padding, label.Text) = (unit.Definition.avatar,
            CellFaces.FrameOf(GameUtils.GetQualityByTier(unit.Definition.tier)), Space.TINY,
            Progress(unit.Fragments, need, marksThousands, shortColor));

    /// <summary>What the player holds against what a step takes, "11/9": more than enough shows as it is.</summary>
    /// <param name="marksThousands">Writes 1,500 for 1500, on both sides.</param>
    public static string Progress(int have, int need, bool marksThousands = false, string shortColor = SHORT)
    {
        var (held, asked) = marksThousands ? ($"{have:n0}", $"{need:n0}") : ($"{have}", $"{need}");
        return have < need ? $"<color={shortColor}>{held}</color>/{asked}" : $"{held}/{asked}";
    }

    /// <summary>The configured red, as markup.</summary>
    public static string ConfiguredRed => "#" + GameUtils.GetColorHexCode(GameConfig.Instance.colorRed);

    /// <summary>A number with at most two decimals.</summary>
    public static string Plain(float number) => $"{number:0.##}";

    public static void ShowShortage(Refusal refusal) => UIManager.Instance.ShowToastMessageError(
        refusal == Refusal.Gems ? MessageErrorType.NOT_ENOUGH_GEMS : MessageErrorType.INSUFFICIENT_RESOURCES);
}
