/*
 * Lays SDL's event union over fixed offsets, so members overlap: key and x share offset 20, and
 * only the kind tells which to read. PollEvent fills all 56 bytes.
 */
using System.Runtime.InteropServices;

namespace Veldrun.Desktop.Native;

/// <summary>SDL's union of events; <see cref="kind"/> says which members mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte POINTER_LEFT_WINDOW = 11;
    public const byte LEFT_BUTTON = 1;
    /// <summary>
    /// A mask of left and right keys for both modifiers, so any shared bit counts as a match.
    /// </summary>
    public const ushort CONTROL_OR_COMMAND = 0x0CC0;

    [FieldOffset(0)] public SdlEventKind kind;
    [FieldOffset(12)] public byte windowEvent;
    [FieldOffset(13)] public byte repeats;
    [FieldOffset(20)] public SdlKey key;
    [FieldOffset(24)] public ushort modifiers;
    [FieldOffset(16)] public byte button;
    [FieldOffset(20)] public int x;
    [FieldOffset(24)] public int y;
    [FieldOffset(32)] public float notches;
    [FieldOffset(12)] private fixed byte text[32];

    public string ReadText()
    {
        fixed (byte* start = text) return Marshal.PtrToStringUTF8((nint)start) ?? "";
    }
}
