namespace Veldrun.Desktop.Native;

/// <summary>SDL's codes for the keys that the window answers.</summary>
internal enum SdlKey
{
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    A = 'a',
    V = 'v',
    Delete = 127,
    F11 = 0x40000044,
    Home = 0x4000004A,
    End = 0x4000004D,
    Right = 0x4000004F,
    Left = 0x40000050,
    KeypadEnter = 0x40000058,
}
