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
}
