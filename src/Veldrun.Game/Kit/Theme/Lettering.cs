/*
 * Derives the text styles from one private base, so that the outline and the colour names are set
 * in a single place. The sized styles are copies made once; the colour extensions copy whatever
 * style they are given, so they follow a size, as in Lettering.Title.Gold.
 */
using Veldrun.Engine.Text;

namespace Veldrun.Game.Kit;

/// <summary>The text styles. All are white with an ink outline, which reads on anything; <see cref="Prose"/> is the exception.</summary>
public static class Lettering
{
    /// <summary>
    /// Must stay above the properties, as static initialisers run in textual order. Its size of 0
    /// is replaced in each of them.
    /// </summary>
    private static readonly TextStyle outlined = new(0, Color.White, Palette.Ink)
    {
        NamedColors = new Dictionary<string, Color>
        {
            ["yellow"] = Palette.Gold,
            ["cyan"] = Palette.Mana,
            ["red"] = Palette.Bad,
            ["green"] = Palette.Good,
            ["grey"] = Palette.Muted,
            ["white"] = Color.White,
            ["black"] = Palette.Ink,
        },
    };

    public static TextStyle Grand { get; } = outlined with { Size = 58 };
    public static TextStyle Headline { get; } = outlined with { Size = 42 };
    public static TextStyle Title { get; } = outlined with { Size = 32 };
    public static TextStyle Heading { get; } = outlined with { Size = 28 };
    public static TextStyle Body { get; } = outlined with { Size = 23 };
    public static TextStyle Label { get; } = outlined with { Size = 19 };
    public static TextStyle Tiny { get; } = outlined with { Size = 15 };

    extension(TextStyle style)
    {
        // Only Color changes, so Title.Gold keeps size 32 and its outline.
        public TextStyle Gold => style with { Color = Palette.Gold };
        public TextStyle Good => style with { Color = Palette.Good };
        public TextStyle Bad => style with { Color = Palette.Bad };
        public TextStyle Mana => style with { Color = Palette.Mana };
        public TextStyle Muted => style with { Color = Palette.Muted };
    }
}
