/*
 * Poll drains the SDL queue through Handle, which turns events into calls on the engine's router
 * or acts on the window and runtime directly. Only then does it read the router back, to match the
 * cursor and SDL's text input to it. Both are compared with the state last applied, so neither is
 * set again until it changes.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Veldrun.Desktop.Display;
using Veldrun.Desktop.Native;
using Veldrun.Engine;
using Veldrun.Engine.Input;

namespace Veldrun.Desktop.Devices;

/// <summary>Hands the window's mouse and keyboard to the game, and shows with the cursor what a click would do.</summary>
internal sealed class WindowInput(PortraitWindow window, Runtime runtime)
{
    private static readonly Vector2 outside = new(-1000);

    private readonly InputRouter router = runtime.Input;
    private bool isPressed;
    private bool showsHand;
    /// <summary>
    /// Null until the first Poll: it equals neither true nor false, so that poll starts or stops
    /// text input whatever the focus is.
    /// </summary>
    private bool? takesText;

    public void Poll()
    {
        while (Sdl.PollEvent(out var polled) != 0) Handle(ref polled);
        if (showsHand != router.IsOverButton)
            Mouse.SetCursor((showsHand = router.IsOverButton) ? MouseCursor.Hand : MouseCursor.Arrow);

        // Outside a text field, an input method must not pop up over the game.
        if (takesText == (router.Focus != null)) return;
        takesText = router.Focus != null;
        if (takesText.Value) Sdl.StartTextInput();
        else Sdl.StopTextInput();
    }

    /// <summary>
    /// V or A without the modifier gives null, so the key itself presses nothing and its letter
    /// comes through the Text event.
    /// </summary>
    private static Key? EditingKey(in SdlEvent pressed) => pressed.key switch
    {
        SdlKey.Return or SdlKey.KeypadEnter => Key.Enter,
        SdlKey.Tab => Key.Tab,
        SdlKey.Backspace => Key.Backspace,
        SdlKey.Delete => Key.Delete,
        SdlKey.Left => Key.Left,
        SdlKey.Right => Key.Right,
        SdlKey.Home => Key.Home,
        SdlKey.End => Key.End,
        SdlKey.V when (pressed.modifiers & SdlEvent.CONTROL_OR_COMMAND) != 0 => Key.Paste,
        SdlKey.A when (pressed.modifiers & SdlEvent.CONTROL_OR_COMMAND) != 0 => Key.SelectAll,
        _ => null,
    };

    private void Handle(ref SdlEvent polled)
    {
        switch (polled.kind)
        {
            case SdlEventKind.Quit: runtime.RequestQuit(); break;
            // While the button is held the pointer keeps its last position, so a drag survives
            // leaving the window.
            case SdlEventKind.Window when polled.windowEvent == SdlEvent.POINTER_LEFT_WINDOW && !isPressed:
                router.MovePointer(outside);
                break;
            case SdlEventKind.MouseMove: router.MovePointer(ToScreen(polled)); break;
            case SdlEventKind.MouseDown or SdlEventKind.MouseUp when polled.button == SdlEvent.LEFT_BUTTON:
                // A release fails the first test. A press on the bars fails the second: it moves
                // the pointer but presses nothing.
                isPressed = polled.kind == SdlEventKind.MouseDown
                    && window.Size.GameArea.Contains(new Vector2(polled.x, polled.y));
                router.MovePointer(ToScreen(polled));
                router.SetPointerDown(isPressed);
                break;
            case SdlEventKind.Wheel: router.TurnWheel(polled.notches); break;
            case SdlEventKind.Text: router.Type(polled.ReadText()); break;
            case SdlEventKind.KeyUp when polled.key == SdlKey.Escape: router.PressKey(Key.Back); break;
            case SdlEventKind.KeyDown when polled is { key: SdlKey.F11, repeats: 0 }:
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SdlEventKind.KeyDown when EditingKey(polled) is { } key: router.PressKey(key); break;
        }
    }

    private Vector2 ToScreen(in SdlEvent pointer)
    {
        // Measures from the pixel's centre: with the area starting at x = 100 and a scale of 2,
        // pixel 300 gives (300.5 - 100) / 2 = 100.25 units.
        var size = window.Size;
        return (new Vector2(pointer.x + 0.5f, pointer.y + 0.5f) - size.GameArea.Min) / size.Scale;
    }
}
