/*
 * Gathers trouble with the save into one queue of translated notices and shows them one at a time.
 * Problems of the store are pulled in when a notice is asked for, while the Report methods push
 * theirs at once. Update saves first and only then looks for a notice, so saving goes on in scenes
 * where none can be shown.
 */
using System.Diagnostics.CodeAnalysis;
using Veldrun.Engine.Storage;

namespace Veldrun.Game.Data;

/// <summary>
/// Saves changes every second in every scene, so that a crash costs next to nothing, and everything when the window closes or is
/// minimised. Tells the player, once at Home, of trouble with their save.
/// </summary>
public sealed class SaveKeeper : Singleton<SaveKeeper>
{
    private readonly Queue<string> notices = new();

    private static string BackupHint => "\n" + Loc.Get("If you have an account, connect to it in Settings to get your backup.");

    /// <summary>The oldest thing that the player has not been told yet, translated.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out string? notice)
    {
        while (Runtime.Current.Store.TryTakeProblem(out var problem)) Tell(Describe(problem));
        // The loop above empties the store's problems into the queue first, so one call may add
        // several notices yet hands out only the oldest.
        return notices.TryDequeue(out notice);
    }

    internal void ReportDamagedSection(bool isRecovered) => Tell(isRecovered
        ? Loc.Get("Part of your save was damaged and has been restored from its last good copy. The damaged data was kept.")
        : Loc.Get("Part of your save was damaged and had to be started anew. The damaged data was kept.") + BackupHint);

    internal void ReportAccountAhead() => Tell(
        Loc.Get("Your account holds further progress from another device, which is kept.") + " "
        + Loc.Get("This device is not backed up meanwhile. To play on from there, log out and sign in again."));

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void Update()
    {
        GameData.userData.Save();
        // These tests come before TryTakeNotice because taking a notice removes it: one taken
        // during a fade or under an open notice could be lost.
        if (Scene.Name != StaticValue.SCENE_HOME || UIManager.Instance.isFading || UIManager.Instance.notice.Active) return;
        if (TryTakeNotice(out string? notice))
            UIManager.Instance.ShowNotice(notice, isLocalizeContent: false, PopupNoticeType.Yes);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused) return;
        GameData.userData.Save(true);
        // Comes after the save, so that the commit covers what was just written.
        Runtime.Current.Store.Commit();
    }

    protected override void OnApplicationQuit() => GameData.userData.Save(true);

    private static string Describe(StoreProblem problem)
    {
        // Empty when the problem has no detail; the last case below does not use it.
        string kept = problem.Detail.Length > 0 ? " " + Loc.Get("The damaged file was kept.") : "";
        return problem.Kind switch
        {
            StoreProblemKind.RecoveredFromCopy =>
                Loc.Get("Your save could not be read, so its last good copy was loaded.") + kept,
            StoreProblemKind.StartedEmpty =>
                Loc.Get("Your save could not be read and there was no good copy, so a new game was started.") + kept + BackupHint,
            _ => Loc.Get("Your progress could not be saved. Please check that the disk has free space."),
        };
    }

    private void Tell(string notice)
    {
        // A text already waiting is not queued twice, but it can return once it has been taken.
        if (!notices.Contains(notice)) notices.Enqueue(notice);
    }
}
