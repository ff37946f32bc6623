namespace Veldrun.Game.Kit;

/// <summary>A button that says what it costs. Without a caption it shows the prices alone.</summary>
public sealed class CostButton : TextButton
{
    public CostButton([Localized] string key, Tone tone, params Sprite[] currencies) : base(key, tone)
    {
        bool hasCaption = key.Length > 0;
        Costs = [.. currencies.Select(currency => Ui.Amount(currency, hasCaption ? Lettering.Body : Lettering.Heading))];
        Content.AddChild(Ui.Row([.. Costs]));
        Label.Parent!.SetActive(hasCaption);
        if (hasCaption) Height = 104;
    }

    public IReadOnlyList<IconLabel> Costs { get; }

    /// <summary>The first, and usually only, price.</summary>
    public IconLabel Cost => Costs[0];
}
