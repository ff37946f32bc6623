/*
 * Asks the server for the battles each time the popup is enabled, and fills a fixed set of row
 * widgets from the answer. While the request runs, only the loading text shows; the answer then
 * leads either to filled rows or to the empty notice. The ticket popup is handed in by the owner
 * and exposed through a property, as the rows are given this popup when they load.
 */
namespace Veldrun.Game.Social;

/// <summary>The player's five newest battles of the season and league, fought or defended, from the server.</summary>
public sealed class PopupArenaRecord(BaseUI ticketPopup) : BaseUI
{
    public const int ROWS = 5;

    private readonly ElementArenaRecord[] elements = [.. Enumerable.Range(0, ROWS).Select(_ => new ElementArenaRecord())];
    private List<ArenaRecordData> dataRecord = [];
    private Widget objLoading = null!;
    private Widget objNoRecord = null!;

    public BaseUI TicketPopup => ticketPopup;

    protected override void OnEnable() => GetRecords();

    protected override Widget Layout() => Ui.Popup("Battle Records", Close,
        Ui.Stack(
            Ui.Column([.. elements]).Gapped(Space.SMALL).Justified(Align.Start),
            objLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()).Hidden(),
            objNoRecord = Ui.Column(Ui.Icon("icons/scroll", Extent.LARGE), Ui.Paragraph("No battles yet this season.")).Hidden()
        ).High(ROWS * 124));

    private void GetRecords()
    {
        // Rows from an earlier opening are hidden first, so old battles do not show beneath the
        // loading text.
        foreach (var row in elements) row.Active = false;
        (objNoRecord.Active, objLoading.Active) = (false, true);
        var server = DBService.Instance.dbArena;
        server.GetRecord(FbController.Instance.GetID(), server.GetCurrentSeasonString(),
            GameData.userData.challenges.GetCurrentLeagueStringArena(), text =>
            {
                // The answer can arrive after the popup is gone, when its widgets must not be
                // touched.
                if (!IsAlive) return;
                objLoading.Active = false;
                var records = text.Length > 0 ? SaveFormat.Read<Dictionary<string, ArenaRecordData?>>(text) : null;
                // Empty text gives no dictionary and so an empty list, and null entries are
                // dropped by OfType. Taking at most ROWS keeps the index in CreateElements within
                // the row array.
                dataRecord = [.. (records?.Values.OfType<ArenaRecordData>() ?? []).OrderByDescending(record => record.time).Take(ROWS)];
                if (dataRecord.Count > 0) CreateElements();
                else objNoRecord.Active = true;
            });
    }

    private void CreateElements()
    {
        foreach (var row in elements) row.Active = false;
        foreach (var (i, record) in dataRecord.Index()) elements[i].Load(this, record);
    }
}
