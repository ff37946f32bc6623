using System.Globalization;
using Veldrun.Engine.Input;
using Veldrun.Engine.Text;

namespace Veldrun.Engine.Widgets;

/// <summary>
/// One line of text that the player types or pastes. The type keeps its size: a text longer than the field runs on inside it,
/// clipped, and slides along so that the caret stays in sight.
/// </summary>
public class TextInput : Button
{
    private const float BLINK_SECONDS = 0.5f;
    private const float CARET_WIDTH = 2.5f;

    private readonly Label label;
    private string text = "";
    private int caret;
    private float lastEdit;
    private float scroll;

    public TextInput(TextStyle style)
    {
        // The text is clipped inside the padding, so that a long one slides under the field's rim and not over it.
        var window = AddChild(new Widget { Clips = true });
        label = window.AddChild(new Label("", style) { TextAlign = Align.Start, IsLiteral = true, Shrinks = false });
        Placeholder = window.AddChild(new Label("", style) { TextAlign = Align.Start, Alpha = 0.45f });
        Pressed += PlaceCaret;
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    public Label Placeholder { get; }
    public int MaxLength { get; set; } = 256;

    /// <summary>Shows dots, for a password.</summary>
    public bool IsSecret { get; init; }

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    /// <summary>How far the text has slid left to keep the caret in the field.</summary>
    public float Scroll => scroll;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public void Focus()
    {
        Runtime.Current.Input.Focus = this;
        lastEdit = Time.Real;
    }

    internal void Type(string typed) => Replace(caret, caret, typed);

    internal void Press(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        lastEdit = Time.Real;
        switch (key)
        {
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = text.Length; break;
            case Key.Paste: Type(Runtime.Current.Platform.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.Tab: FocusNext(); break;
        }
    }

    /// <summary>Slides the text so that the caret shows, and no further than its end needs.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        float room = label.Size.X;
        if (room <= 0) return;
        var block = label.Block;
        float at = block.LeftOf(caret);
        if (at - scroll > room - CARET_WIDTH) scroll = at - room + CARET_WIDTH;
        if (at < scroll) scroll = at;
        scroll = Math.Clamp(scroll, 0, MathF.Max(0, block.Size.X + CARET_WIDTH - room));
        label.LocalPosition = label.LocalPosition with { X = -scroll };
    }

    protected override void Draw(Painter painter)
    {
        if (!HasFocus || (int)((Time.Real - lastEdit) / BLINK_SECONDS) % 2 == 1) return;
        var center = new Vector2(label.Block.LeftOf(caret) - label.Size.X / 2, 0);
        painter.Stretch(Sprite.White, Rect.Around(center, new Vector2(CARET_WIDTH, label.Style.Size * 1.2f)), label.ToWorld, label.Color);
    }

    private void PlaceCaret()
    {
        Focus();
        float x = label.PointToLocal(Pointer.Position).X + label.Size.X / 2;
        caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(label.Block.LeftOf(index) - x));
    }

    private void FocusNext()
    {
        var fields = Root.AllInChildren<TextInput>().Where(field => field.TakesClicks).ToList();
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    private void Replace(int start, int end, string insert)
    {
        int room = Math.Max(0, MaxLength - (text.Length - (end - start)));
        insert = string.Concat(insert.Where(character => !char.IsControl(character)));
        if (insert.Length > room) insert = insert[..(room > 0 && char.IsHighSurrogate(insert[room - 1]) ? room - 1 : room)];
        string edited = text[..start] + insert + text[end..];
        caret = start + insert.Length;
        lastEdit = Time.Real;
        if (edited == text) return;

        text = edited;
        label.Text = IsSecret ? new string('•', text.Length) : text;
        Placeholder.Active = text.Length == 0;
        Changed?.Invoke(text);
    }
}
