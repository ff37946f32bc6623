namespace Veldrun.Game.Equipment;

/// <summary>A gemstone of the combine grid: faint while there are too few, and with a dot when there are enough.</summary>
public sealed class ElementGemstoneCombineStash(Action<GemstoneData> clickAction) : ElementGemstoneStash(clickAction)
{
    private const float TOO_FEW_ALPHA = 0.5f;

    public override void Load(GemstoneData gemstone)
    {
        base.Load(gemstone);
        Dot.Active = gemstone.Combinations > 0;
        Alpha = Dot.Active || gemstone.NextLevel == null ? 1 : TOO_FEW_ALPHA;
    }
}
