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
    private const float SELECTION_ALPHA = 0.3f;

    private readonly Label label;
    private string text = "";
    private int caret;

    /// <summary>Where the selection starts; it ends at the caret. Equal to the caret when nothing is selected.</summary>
    private int anchor;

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

    private bool HasSelection => anchor != caret;

    private (int Start, int End) Selection => (Math.Min(anchor, caret), Math.Max(anchor, caret));

    /// <summary>What is typed replaces the selection, if there is one.</summary>
    internal void Type(string typed) => Replace(Selection.Start, Selection.End, typed);

    internal void Press(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        var (start, end) = Selection;
        lastEdit = Time.Real;
        switch (key)
        {
            case Key.Backspace or Key.Delete when HasSelection: Replace(start, end, ""); break;
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Left: MoveCaret(HasSelection ? start : before); break;
            case Key.Right: MoveCaret(HasSelection ? end : after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.SelectAll: (anchor, caret) = (0, text.Length); break;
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
        if (!HasFocus) return;
        float height = label.Style.Size * 1.2f;
        if (HasSelection)
        {
            var (start, end) = Selection;
            float left = label.Block.LeftOf(start) - label.Size.X / 2, right = label.Block.LeftOf(end) - label.Size.X / 2;
            painter.Stretch(Sprite.White, Rect.Between(new Vector2(left, -height / 2), new Vector2(right, height / 2)), label.ToWorld,
                label.Color.Faded(SELECTION_ALPHA));
            return;
        }

        if ((int)((Time.Real - lastEdit) / BLINK_SECONDS) % 2 == 1) return;
        var center = new Vector2(label.Block.LeftOf(caret) - label.Size.X / 2, 0);
        painter.Stretch(Sprite.White, Rect.Around(center, new Vector2(CARET_WIDTH, height)), label.ToWorld, label.Color);
    }

    private void MoveCaret(int index) => anchor = caret = index;

    private void PlaceCaret()
    {
        Focus();
        float x = label.PointToLocal(Pointer.Position).X + label.Size.X / 2;
        MoveCaret(StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(label.Block.LeftOf(index) - x)));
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
        anchor = caret = start + insert.Length;
        lastEdit = Time.Real;
        if (edited == text) return;

        text = edited;
        label.Text = IsSecret ? new string('•', text.Length) : text;
        Placeholder.Active = text.Length == 0;
        Changed?.Invoke(text);
    }
}
