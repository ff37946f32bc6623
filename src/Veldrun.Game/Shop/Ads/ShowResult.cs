namespace Veldrun.Game.Shop;

/// <summary>How an advertisement ended. Only <see cref="Finished"/> earns a reward.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
