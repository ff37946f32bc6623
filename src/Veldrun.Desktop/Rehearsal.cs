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
    /// <summary>The slowest part of starting is the first drawing, so it does not wait until the game asks for it.</summary>
    private const string TITLE_ART = "scenes/title";

    private const float SCALE = 0.1f;

    public static void Start()
    {
        Task.Run(() => Sprite.Named(TITLE_ART).Compose());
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
