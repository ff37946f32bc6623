using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Text;
using Veldrun.Game;

namespace Veldrun.Desktop;

/// <summary>
/// Boots a throw-away game, with no save, server or files, on another thread while the window opens. The real one then finds its
/// code compiled, its fonts loaded and the drawings of its first screen composed.
/// </summary>
internal static class Rehearsal
{
    private const float SCALE = 0.1f;

    public static void Start()
    {
        Task.Run(Fonts.Warm);
        Task.Run(() =>
        {
            using var runtime = new Runtime();
            GameSetup.Start();
            runtime.Tick();
            runtime.Tick();
            new Painter().Paint(SCALE);
        });
    }
}
