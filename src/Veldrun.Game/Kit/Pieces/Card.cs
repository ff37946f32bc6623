namespace Veldrun.Game.Kit;

/// <summary>The tall card of a hero or turret: its picture on its quality's colours, faction, stars, name and a line below.</summary>
public class Card : KitButton
{
    public const float USUAL_WIDTH = 200;
    public const float HEIGHT_TO_WIDTH = 1.45f;

    /// <summary>Qualities from this one on share the prismatic frame.</summary>
    private const int LAST_FRAME = 6;

    private readonly Picture front = new Picture().Covering();

    public Card(float width = USUAL_WIDTH)
    {
        float unit = width / USUAL_WIDTH;
        (Width, Height) = (width, width * HEIGHT_TO_WIDTH);
        Face.Carrying(
            Portrait = new Picture { Fit = PictureFit.Cover }.Sized(176 * unit, 200 * unit).At(Spot.Top).Inset(12 * unit),
            front,
            Ui.Column(
                Stars = Ui.Stars(32 * unit),
                Title = Ui.Text(Lettering.Body with { Size = 25 * unit }),
                Caption = Ui.Text(Lettering.Label.Gold with { Size = MathF.Max(Lettering.Tiny.Size, 18 * unit) })
            ).Gapped(-2 * unit).Docked(Spot.Bottom).Inset(16 * unit, 20 * unit),
            Faction = Ui.Icon(null, 62 * unit).Pinned(Spot.TopLeft, 10 * unit),
            Outline = Ui.Highlight().Inset(new Insets(-Space.SMALL, -Space.SMALL, -Space.SMALL, 0)),
            Dot = Ui.Dot());
        ShowFrame(0);
    }

    public Picture Portrait { get; }
    public Picture Faction { get; }
    public Stars Stars { get; }
    public Label Title { get; }
    public Label Caption { get; }
    public Picture Outline { get; }
    public Picture Dot { get; }

    /// <param name="quality">From 0 for the most common.</param>
    public void ShowFrame(int quality)
    {
        int frame = Math.Min(quality, LAST_FRAME);
        (Face.Background, front.Sprite) = ($"ui/card-{frame}", $"ui/card-front-{frame}");
    }
}
