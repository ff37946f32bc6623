/*
 * Keeps the list of the gallery's sheets, each a name with a function that draws it. Clips and
 * Drawings only build these entries; the work happens when Write is called, and goes to the
 * command classes that draw such pictures.
 */
using SkiaSharp;
using Veldrun.Engine.Art;

namespace Veldrun.Tools.Gallery;

/// <summary>A picture of the gallery that shows many drawings, or frames of their motion, side by side.</summary>
/// <param name="Write">Writes the picture and gives an exit code.</param>
internal sealed record ContactSheet(string Name, Func<FileInfo, int> Write)
{
    private const int FRAMES = 6;
    private const int FRAME_PIXELS = 150;
    private const int UNIT_PIXELS = 200;
    private const int ICON_PIXELS = 84;

    private static readonly SKColor grass = new(0x8C, 0xBA, 0x5C);
    private static readonly SKColor slate = new(0x43, 0x4E, 0x88);

    /// <summary>
    /// Static fields are set in the order of the text, and this list copies the two colours while
    /// it is built, so they must stay above it.
    /// </summary>
    public static IReadOnlyList<ContactSheet> All { get; } =
    [
        Drawings("heroes", UNIT_PIXELS, grass, "heroes", "turrets"),
        Drawings("enemies", UNIT_PIXELS, grass, "enemies", "bosses"),
        Drawings("icons", ICON_PIXELS, slate, "icons"),
        Drawings("shots", ICON_PIXELS, grass, "shots", "fx"),
        Clips("side", "heroes/sosuke"),
        Clips("rear", "heroes/sosuke-rear"),
        Clips("biped", "enemies/1-swordsman"),
        Clips("flier", "enemies/14-stinger"),
        Clips("beast", "enemies/5-ghoul"),
        Clips("blob", "enemies/11-triclops"),
        Clips("turrets", "turrets/"),
        new("sheet-effects", file => EffectsCommand.Write(file, [])),
    ];

    /// <summary>
    /// No clip is named in the request, so all clips of the rig are drawn.
    /// </summary>
    private static ContactSheet Clips(string name, string rig) =>
        new($"sheet-clips-{name}", file => ClipsCommand.Write(file, [rig], FRAMES, FRAME_PIXELS));

    private static ContactSheet Drawings(string name, int height, SKColor ground, params string[] folders) =>
        new($"sheet-{name}", file =>
        {
            // Drawings appear in the order of the given folders.
            var art = ArtLibrary.Of(ContentFolder.Shipped);
            SketchCommand.Write(file.FullName, [.. folders.SelectMany(art.PathsIn).Select(art.Get)], height, crop: null, ground);
            return 0;
        });
}
