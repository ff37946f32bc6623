namespace Veldrun.Game.Kit;

/// <summary>
/// Tells what stands above every screen, as a toast, that the titles beneath it may have moved: a dialog or a screen opened or
/// closed, or a scene was loaded.
/// </summary>
public sealed class TitleMoves
{
    public event Action? Moved;

    public static TitleMoves Current => PerRun<TitleMoves>.Value;

    public void Raise() => Moved?.Invoke();
}
