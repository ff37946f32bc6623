namespace Veldrun.Game.Kit;

/// <summary>A button that swells under the pointer, sinks when pressed, clicks audibly and greys when it is not interactable.</summary>
public class KitButton : Button
{
    /// <summary>How much of a coloured face's height, at its bottom, is the shadow that it casts and not the button itself.</summary>
    private const float FACE_SHADOW_SHARE = 4f / 80;

    /// <summary>The names of the coloured faces, one for each tone: the ring is weighed in every frame, and names none anew.</summary>
    private static readonly string[] colouredFaces = [.. Enum.GetValues<Tone>().Select(tone => TextButton.SpriteOf(tone).Name)];

    private readonly ButtonFeedback feedback;

    public KitButton(params ReadOnlySpan<Node?> content)
    {
        Face = AddChild(new Widget(content));
        feedback = new ButtonFeedback(this, Face);
    }

    /// <summary>Holds all that is seen of the button.</summary>
    public Widget Face { get; }

    /// <summary>
    /// Where the button shows in the world: its bounds, less the shadow that a coloured face casts below itself, so that what is
    /// drawn around it, as a lesson's ring, fits the face that the player sees.
    /// </summary>
    public Rect FaceBounds
    {
        get
        {
            var bounds = WorldBounds;
            if (Face.Background is not { } face || Array.IndexOf(colouredFaces, face.Name) < 0) return bounds;
            float shadow = bounds.Height * FACE_SHADOW_SHARE;
            return bounds with { Y = bounds.Y + shadow, Height = bounds.Height - shadow };
        }
    }

    /// <summary>For a button whose action has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    protected override void OnStateChanged() => feedback.Refresh();

    protected override void OnClick()
    {
        if (!IsSilent) AudioManager.Instance.PlaySfxClick();
        base.OnClick();
    }
}
