/*
 * Loads a row for every achievement record on enabling, after a claim and when the language
 * changes. The order is worked out afresh each time, so a claimed row moves to its new place.
 */
namespace Veldrun.Game.Home;

/// <summary>The list of achievements: those to claim first, the finished ones last.</summary>
public sealed class ViewAchievement : BaseUI
{
    private readonly ElementGrid<ElementAchievement> elementGroup = new(1, () => new()) { Gap = Space.SMALL };

    /// <summary>Whether a milestone waits to be claimed.</summary>
    public static bool HasClaim => Records.Any(record => record.IsReady());

    private static IEnumerable<UserAchievement> Records => GameData.userData.achievements.inventory.Values;

    protected override Widget Layout() => Ui.Scroll(elementGroup);

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.CompleteAchievement, LoadElements);
        this.ListenWhileEnabled(EventID.ChangeLanguage, LoadElements);
    }

    protected override void OnEnable() => LoadElements();

    /// <summary>
    /// False sorts before true, so ready records (false, false) lead, those in progress (false,
    /// true) follow, and completed ones (true, ...) close the list. The type settles ties.
    /// </summary>
    private void LoadElements() => elementGroup.Load(
        Records.OrderBy(record => (record.IsCompleted(), !record.IsReady(), record.type)), (row, record) => row.Load(record));
}
