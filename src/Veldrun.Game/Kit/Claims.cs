namespace Veldrun.Game.Kit;

/// <summary>What the rows of all lists with something to claim share, so that their columns line up.</summary>
public static class Claims
{
    public const float CELL = 84;
    public const float DONE_ALPHA = 0.6f;

    private const float SLOT_WIDTH = 148;

    /// <summary>The end of a row, for its buttons and what takes their place.</summary>
    public static Column Slot(params ReadOnlySpan<Node?> content) => Ui.Column(content).Gapped(Space.TINY).Wide(SLOT_WIDTH);

    /// <summary>A tick over a word.</summary>
    public static Column Done([Localized] string key) =>
        Ui.Column(Ui.Icon("icons/check", Extent.SMALL), Ui.Text(key, Lettering.Label.Good)).Gapped(Space.NONE);

    /// <summary>Shows a row for each item, making rows as needed and hiding those left over.</summary>
    public static void ShowRows<TRow, TItem>(this Widget group, IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
        where TRow : Widget, new()
    {
        while (group.Children.Count < items.Count) group.AddChild(new TRow());
        for (int i = 0; i < group.Children.Count; i++)
        {
            group.Children[i].Active = i < items.Count;
            if (i < items.Count) fill((TRow)group.Children[i], items[i]);
        }
    }
}
