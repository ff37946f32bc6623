/*
 * Shows whether the fonts cover the scripts of the game's languages and whether long lines wrap.
 * Layout turns each sentence into a panel through Sample and sets the panels in a grid, in the
 * order of the array.
 */
namespace Veldrun.Tools.Gallery.Pages;

/// <summary>A sentence in each language, as a heading and as running text that has to wrap.</summary>
internal sealed class ScriptSheet : View
{
    /// <summary>
    /// Fifteen sentences in three columns make five rows; a sixteenth would start another.
    /// </summary>
    private const int COLUMNS = 3;

    private static readonly string[] sentences =
    [
        "Defend the castle until the last wave falls!",
        "Bảo vệ lâu đài cho đến đợt tấn công cuối cùng!",
        "마지막 웨이브가 끝날 때까지 성을 지키세요!",
        "Защищайте замок до последней волны!",
        "守住城堡，直到击退最后一波敌人！",
        "最後のウェーブまで、城を守り抜こう！",
        "Défendez le château jusqu’à la dernière vague !",
        "Schütze die Burg bis zur größten Angriffswelle!",
        "Defenda o castelo até à última invasão!",
        "Difendi il castello finché l’ondata non è finita!",
        "Pertahankan kastel hingga gelombang terakhir!",
        "ปกป้องปราสาทไว้จนกว่าคลื่นลูกสุดท้ายจะสิ้นสุด",
        "Broń zamku, aż ustąpią wszystkie oddziały!",
        "¡Defiende el castillo hasta la última oleada!",
        "İstilanın sonuna değin kaleyi düşmandan koru!",
    ];

    protected override Widget Layout() => Ui.Screen("Settings", () => { }, Ui.Grid(COLUMNS, [.. sentences.Select(Sample)]));

    /// <summary>
    /// The same sentence appears in both styles, so a glyph missing from only one of them stands
    /// out. The heading has wrapping switched on explicitly, as a sentence is wider than a label
    /// usually is.
    /// </summary>
    private static Panel Sample(string sentence) => Ui.Panel(Surface.Paper,
        Ui.Text(Lettering.Label).With(heading => (heading.Text, heading.Wraps) = (sentence, true)),
        Ui.Paragraph(style: Lettering.Tiny).With(prose => prose.Text = sentence)).Gapped(Space.NONE);
}
