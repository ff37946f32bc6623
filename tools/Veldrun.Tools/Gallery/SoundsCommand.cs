/*
 * Renders sound clips and writes each as a 16-bit stereo WAV file. Create defines the command and
 * turns expected failures into a message and exit code 1. Export checks the library, selects clips
 * by name and renders them one after another, and WriteWave puts a 44-byte header before the
 * samples. The constants describe that header and must agree with the format that rendering
 * yields.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio;

namespace Veldrun.Tools.Gallery;

/// <summary>`sounds`: clips as WAV files, to hear a recipe without starting the game.</summary>
internal static class SoundsCommand
{
    private const short CHANNELS = 2;
    /// <summary>
    /// One sample for each channel: 2 * 2 = 4 bytes.
    /// </summary>
    private const short FRAME_BYTES = CHANNELS * sizeof(short);
    private const short UNCOMPRESSED = 1;
    /// <summary>
    /// Length of the format block's body: 2 + 2 + 4 + 4 + 2 + 2 bytes.
    /// </summary>
    private const int FORMAT_BYTES = 16;
    /// <summary>
    /// Header bytes counted by the RIFF size: 4 for "WAVE", 8 + 16 for the format block and 8 for
    /// the head of the data block.
    /// </summary>
    private const int HEADER_BYTES = 36;

    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("folder") { Description = "Where to write the files." };
        var filter = new Argument<string>("filter") { Description = "Part of a name.", DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Render effects and music to WAV files.") { output, filter };
        command.SetAction(call =>
        {
            try
            {
                return Export(call.GetRequiredValue(output), call.GetRequiredValue(filter));
            }
            catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Export(DirectoryInfo folder, string filter)
    {
        var library = SoundLibrary.Of(ContentFolder.Shipped);
        // A problem anywhere in the library stops the export, even if the wanted clips are
        // unaffected, but all problems are printed first.
        foreach (string problem in library.Problems) Console.Error.WriteLine(problem);
        if (library.Problems.Count > 0) return 1;
        // The match is case-sensitive.
        var clips = library.Clips.Where(clip => clip.Name.Contains(filter)).ToList();
        if (clips.Count == 0)
        {
            Console.Error.WriteLine($"No clip's name contains \"{filter}\".");
            return 1;
        }
        folder.Create();
        foreach (var clip in clips)
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Render();
            Console.WriteLine($"{clip.Name} {clip.Length:0.00} s, rendered in {watch.ElapsedMilliseconds} ms");
            // AsBytes reinterprets the samples without converting them, so they must already be
            // interleaved as the header declares.
            WriteWave(Path.Combine(folder.FullName, clip.Name + ".wav"), MemoryMarshal.AsBytes(samples));
        }
        return 0;
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> data)
    {
        // BinaryWriter picks the field width from the argument's type, two bytes for a short and
        // four for an int. Changing a constant's type would therefore shift the rest of the
        // header.
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes of "RIFF" and of this field: 400 bytes of samples give
        // 436 in a file of 444.
        file.Write(HEADER_BYTES + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FORMAT_BYTES);
        file.Write(UNCOMPRESSED);
        file.Write(CHANNELS);
        file.Write(Mixer.SAMPLE_RATE);
        file.Write(Mixer.SAMPLE_RATE * FRAME_BYTES);
        file.Write(FRAME_BYTES);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
