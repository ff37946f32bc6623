namespace Veldrun.Game.Shop;

/// <summary>A framed view of the altar, with the rarest heroes of the summon standing before it.</summary>
public sealed class SummonPoster : View
{
    /// <summary>Where each hero's feet are and how large the hero is, back to front.</summary>
    private static readonly (Vector3 Feet, float Scale)[] places =
        [(new(-205, -116, 0), 1.15f), (new(205, -116, 0), 1.15f), (new(0, -100, 0), 1.4f)];

    protected override Widget Layout()
    {
        var scene = Ui.Stack(Ui.Backdrop("scenes/summon")).With(window => window.Clips = true);
        foreach (var (hero, place) in ChestUtils.GetSummonableHeroes().Zip(places))
        {
            var figure = scene.AddChild(new UnitFigure(place.Scale) { LocalPosition = place.Feet });
            figure.Show(hero, facesLeft: place.Feet.X > 0);
        }
        return Ui.Stack(scene, new Picture("ui/banner-frame").Covering(Space.TINY));
    }
}
