using System.CommandLine;
using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;

namespace Veldrun.Desktop.Display;

/// <summary>The size of a window's inside, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LARGEST = 8192;

    public static WindowSize Smallest => new(180, 320);

    /// <summary>The game's screen in interface units: taller in a taller window.</summary>
    public Vector2 Screen => Camera.ShapedFor((float)Height / Width);

    /// <summary>Pixels an interface unit, with the whole game in view.</summary>
    public float Scale => MathF.Min(Width / Screen.X, Height / Screen.Y);

    /// <summary>The whole pixels in the middle that the game takes.</summary>
    public Rect GameArea
    {
        get
        {
            var size = Vector2.Round(Screen * Scale);
            return new Rect(MathF.Floor((Width - size.X) / 2), MathF.Floor((Height - size.Y) / 2), size.X, size.Y);
        }
    }

    /// <summary>The size with the game's own shape.</summary>
    public static WindowSize Portrait(float height) =>
        new(Numbers.Round(height * Camera.DesignSize.X / Camera.DesignSize.Y), (int)height);

    /// <summary>Reads "540x960"; null for anything that is not a usable size.</summary>
    public static WindowSize? Parse(string? text) =>
        text?.Split('x') is [var first, var second] && int.TryParse(first, out int width) && int.TryParse(second, out int height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LARGEST
            ? new WindowSize(width, height)
            : null;

    /// <summary>The --size option of a command line.</summary>
    public static Option<WindowSize?> CreateOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = given =>
        {
            var size = Parse(given.Tokens[0].Value);
            if (size == null) given.AddError($"--size takes a size such as 540x960, from {Smallest} to {LARGEST}x{LARGEST}.");
            return size;
        },
    };

    public override string ToString() => $"{Width}x{Height}";
}
