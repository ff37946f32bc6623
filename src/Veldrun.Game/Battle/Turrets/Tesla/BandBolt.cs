namespace Veldrun.Game.Battle;

/// <summary>A straight bolt whose picture runs along it, with a thin arc crackling around it.</summary>
public sealed class BandBolt : Bolt
{
    private readonly Beam band = new("fx/atom-beam", 0) { TileLength = 1.6f, Scroll = 14 };
    private readonly Beam arc = new("fx/ray", 0) { Color = Glow, Core = 0.4f };

    public BandBolt()
    {
        Add(band);
        Add(arc);
    }

    protected override void GenerateLightningBolt(Vector3 start, Vector3 end, float width)
    {
        band.Target = end;
        band.Width = width;
        arc.Target = end;
        arc.Width = width / 2;
        arc.Jag = width * 0.7f;
    }
}
