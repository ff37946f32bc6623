using Veldrun.Engine.Text;

namespace Veldrun.Game.BattleModel;

/// <summary>A number or word that pops up over a unit, rises and fades.</summary>
public sealed class TextDamage : BaseEffect
{
    /// <summary>How much larger critical and defence-ignoring hits are written.</summary>
    public const float SIZE_FONT_BIGGER = 1.25f;

    private const int ORDER_LAYER_NORMAL = 6;
    private const int ORDER_LAYER_CRIT = 8;
    private const float SECONDS = 0.7f;
    private const float RISE = 0.4f;
    private const float SCATTER = 0.2f;
    private const float EDGE_MARGIN = 1.1f;
    private const float POP_SHARE = 0.28f;
    private const float POP_SWELL = 0.45f;
    private const float FADE_SHARE = 0.35f;

    /// <summary>How far apart two texts at one place are kept, in height and width.</summary>
    private const float LINE = 0.34f;

    private const float NEIGHBOURHOOD = 1.2f;
    private const int MOST_LINES_UP = 4;

    /// <summary>The mark of a hit that ignored defence.</summary>
    private const string PURE_MARK = "<sprite=1> ";

    /// <summary>The mark and the most characters that a whole number takes.</summary>
    private static readonly int longestNumber = PURE_MARK.Length + 20;

    private static readonly TextStyle style =
        Lettering.Heading with { Sprites = ["icons/stats/crit-rate", "icons/status/debuff-defense"] };

    private readonly TextRenderer textMesh = new(style);
    private List<TextDamage>? neighbours;
    private float age;

    public static Color colorCritDamage => Palette.Gold;
    public static Color colorIgnoreDefenseDamage => Color.Hex(0xD7B5FF);
    public static Color colorStatus => Palette.Mana;
    public static Color colorHeal => Color.Hex(0x76C944);
    public static Color colorCounterAttackDamage => Color.Hex(0xFF9FD0);

    public static Color ColorOf(DamageOverTimeType? tick) => tick switch
    {
        DamageOverTimeType.BURN => Color.Hex(0xFFA040),
        DamageOverTimeType.POISON => Color.Hex(0xB4E84A),
        DamageOverTimeType.BLEED => Palette.Bad,
        _ => Color.White,
    };

    /// <summary>A real-time hit: a crit is the word, larger and in gold; a tick wears its kind's colour.</summary>
    public void ShowTextDamage(Vector3 position, HitMark mark, float damage, DamageOverTimeType? tick)
    {
        if (mark == HitMark.Crit)
        {
            Show(position, EffectController.Instance.CriticalText, colorCritDamage, SIZE_FONT_BIGGER, isCrit: true);
            return;
        }

        // A crowd's numbers are written from characters, so that a hit leaves no string behind.
        Span<char> characters = stackalloc char[longestNumber];
        int start = mark == HitMark.Pure ? PURE_MARK.Length : 0;
        PURE_MARK.AsSpan(0, start).CopyTo(characters);
        ((long)damage).TryFormat(characters[start..], out int digits);
        textMesh.Write(characters[..(start + digits)]);
        if (mark == HitMark.Pure) Show(position, colorIgnoreDefenseDamage, SIZE_FONT_BIGGER);
        else Show(position, ColorOf(tick));
    }

    /// <summary>A turn-based hit: a crit is its number, larger and in gold; a tick wears its kind's colour.</summary>
    public void ShowTextDamageTB(Vector3 position, HitMark mark, float damage, DamageOverTimeType? tick)
    {
        string number = $"{(long)MathF.Round(damage)}";
        if (mark == HitMark.Crit) Show(position, $"<sprite=0> {number}", colorCritDamage, SIZE_FONT_BIGGER, isCrit: true);
        else if (mark == HitMark.Counter) Show(position, number, colorCounterAttackDamage);
        else Show(position, number, ColorOf(tick));
    }

    /// <param name="isCrit">It is drawn over the other texts.</param>
    public void Show(Vector3 position, string text, Color color, float fontScaleRate = 1, bool isCrit = false)
    {
        textMesh.Text = text;
        Show(position, color, fontScaleRate, isCrit);
    }

    /// <summary>Shows the text that was written last.</summary>
    private void Show(Vector3 position, Color color, float fontScaleRate = 1, bool isCrit = false)
    {
        (textMesh.Color, textMesh.SortingOrder) = (color, isCrit ? ORDER_LAYER_CRIT : ORDER_LAYER_NORMAL);
        (defaultScale, lifeTime, age) = (fontScaleRate, SECONDS, 0);
        float farthest = CameraController.right.X - EDGE_MARGIN;
        var start = position with { X = Math.Clamp(position.X + Rand.Looks.Range(-SCATTER, SCATTER), -farthest, farthest) };
        neighbours = EffectController.Instance.risingTexts;
        Active(start with { Y = start.Y + FreeHeight(start, neighbours) });
        Pose();
        neighbours.Add(this);
    }

    protected override void OnCreate()
    {
        // A pool that grows in the middle of a battle makes texts whose first number would otherwise make their buffer.
        textMesh.Reserve(longestNumber);
        Node.AddChild("Text").Add(textMesh);
    }

    protected override void OnDisable() => neighbours?.Remove(this);

    /// <summary>
    /// How far above its place a text goes so as to clear those that are rising there already: several hits at once, such as a
    /// volley of crits, would otherwise be written over each other.
    /// </summary>
    private static float FreeHeight(Vector3 place, List<TextDamage> others)
    {
        float lift = 0;
        for (int line = 0; line < MOST_LINES_UP; line++)
        {
            float? highestCrossed = null;
            foreach (var text in others)
            {
                float height = text.Shown.Y - place.Y;
                if (MathF.Abs(text.Shown.X - place.X) < NEIGHBOURHOOD && MathF.Abs(height - lift) < LINE)
                    highestCrossed = MathF.Max(highestCrossed ?? height, height);
            }

            if (highestCrossed is not { } highest) break;
            lift = highest + LINE;
        }

        return lift;
    }

    /// <summary>Where it is now, risen.</summary>
    private Vector3 Shown => textMesh.Node.Position;

    protected override void Update()
    {
        age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        float progress = Numbers.Clamp01(age / SECONDS), pop = Numbers.Clamp01(progress / POP_SHARE);
        textMesh.Node.SetScale(float.Lerp(1 - POP_SWELL, 1, pop) + POP_SWELL * MathF.Sin(pop * MathF.PI));
        textMesh.Node.LocalPosition = new Vector3(0, RISE * Ease.OutCubic.At(progress), 0);
        textMesh.Node.Alpha = Numbers.Clamp01((1 - progress) / FADE_SHARE);
    }
}
