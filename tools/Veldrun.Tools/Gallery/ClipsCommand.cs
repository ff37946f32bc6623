/*
 * Poses rigs at even steps through their clips and shoots each pose into one picture. Write turns
 * each request into one or more rig names, and Film adds the rig to the scene, shoots its clips
 * and hides it again. All of this happens inside FilmSheet.Run, whose result is the exit code.
 */
using System.CommandLine;
using System.Numerics;
using Veldrun.Engine;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Scenes;

namespace Veldrun.Tools.Gallery;

/// <summary>`clips`: frames across the clips of rigs, to check joints, feet and aims.</summary>
internal static class ClipsCommand
{
    private const int SHEET_WIDTH = 1800;

    /// <summary>A frame's side over the height of the figure's drawing.</summary>
    private const float ROOM = 1.4f;

    public static Command Create()
    {
        var output = new Argument<FileInfo>("png") { Description = "The picture to write." };
        var rigs = new Argument<string[]>("rig") { Description = "A rig, or a folder such as enemies/; :CLIP picks clips." };
        var frames = new Option<int>("--frames") { Description = "Frames of each clip.", DefaultValueFactory = _ => 10 };
        var size = new Option<int>("--size") { Description = "The side of a frame in pixels.", DefaultValueFactory = _ => 180 };
        var command = new Command("clips", "Draw frames across the clips of rigs.") { output, rigs, frames, size };
        command.SetAction(call =>
            Write(call.GetRequiredValue(output), call.GetRequiredValue(rigs), call.GetValue(frames), call.GetValue(size)));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Write(FileInfo file, string[] requests, int frames, int cell) => FilmSheet.Run(() =>
    {
        // The columns hold whole clips: 1800 / 150 / 6 gives 2 clips, so 12 columns. A clip too
        // long for the width still gets one full row, and the sheet grows wider.
        var sheet = new FilmSheet(cell, ROOM, Math.Max(1, SHEET_WIDTH / cell / frames) * frames);
        // In "enemies/:walk:hit" the first part picks the rigs and the rest the clips; with no
        // clip named, Film draws them all.
        foreach (string[] request in requests.Select(text => text.Split(':')))
        {
            var inFolder = RigLibrary.Of(Runtime.Current.Content).Figures.Where(name => name.StartsWith(request[0]));
            foreach (string name in request[0].EndsWith('/') ? inFolder : [request[0]])
                Film(sheet, name, request[1..], frames);
        }
        sheet.Save(file);
    });

    private static void Film(FilmSheet sheet, string name, string[] clips, int frames)
    {
        var rig = Scene.Add(new Rig(name));
        // Brings rigs of different sizes to the same height; the test avoids a division by zero.
        if (rig.Height > 0) rig.Scale /= rig.Height;
        rig.Position = new Vector3(0, -0.45f, 0);
        foreach (string clip in clips.Length > 0 ? clips : rig.Model.Clips.Keys)
        {
            sheet.Caption($"{Path.GetFileName(name)} {clip}");
            var entry = rig.Set(clip);
            // Ten frames fall at 0, 1/9 and so on up to 1, so both ends of the clip are drawn.
            for (int frame = 0; frame < frames; frame++)
            {
                // A single frame shows the moment that matters most: the clip's event, or else its end.
                entry.Seek(frames > 1 ? frame / (frames - 1f) : entry.Clip.Events is [var first, ..] ? first.Share : 1);
                sheet.Shoot();
            }
        }
        // Otherwise this rig would stand in the frames of the next one.
        rig.SetActive(false);
    }
}
