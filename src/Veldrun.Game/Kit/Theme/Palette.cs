namespace Veldrun.Game.Kit;

/// <summary>The interface's colours. Layouts pick a <see cref="Lettering"/> or a <see cref="Tone"/> instead.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2E1A22);
    public static Color PaperInk => Color.Hex(0x6F3D2B);
    public static Color Mist => Color.Hex(0xC9D6F5);
    public static Color Gold => Color.Hex(0xFFD84A);
    public static Color Good => Color.Hex(0x9CF060);
    public static Color Bad => Color.Hex(0xFF6B5E);
    public static Color Mana => Color.Hex(0x9BE0FF);
    public static Color Muted => Color.Hex(0xA8A8BC);
    public static Color Dim => Color.Hex(0x100E24).Faded(0.76f);
}
