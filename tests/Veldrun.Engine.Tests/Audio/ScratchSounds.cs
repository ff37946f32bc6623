/*
 * Builds a SoundLibrary from JSON written to a temporary content folder.
 */
using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio;

namespace Veldrun.Engine.Tests.Audio;

/// <summary>Loads clips written in a test, with single quotes for double, beside one instrument named "tone".</summary>
internal static class ScratchSounds
{
    public static SoundLibrary Load(string clips, string wave = "sine")
    {
        var root = Directory.CreateTempSubdirectory("veldrun-sounds");
        try
        {
            Write("Instruments", $"{{'name': 'tone', 'layers': [{{'wave': '{wave}', 'sustain': 1}}]}}");
            Write("Sfx", clips);
            // The folder is deleted before the caller receives the library, so nothing can be
            // loaded from it later.
            return SoundLibrary.Of(new ContentFolder(root.FullName));
        }
        finally
        {
            root.Delete(recursive: true);
        }

        // Every single quote is replaced, so a recipe cannot contain an apostrophe.
        void Write(string folder, string json) => File.WriteAllText(
            Path.Combine(root.CreateSubdirectory($"Audio/{folder}").FullName, "test.json"), json.Replace('\'', '"'));
    }
}
