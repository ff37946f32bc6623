namespace Veldrun.Tools.Campaign;

/// <summary>How a battle went. <paramref name="Castle"/> is the share of its health that was left.</summary>
public sealed record Outcome(bool IsWin, float Seconds, float Castle, int Casts)
{
    public override string ToString() => $"{(IsWin ? "won " : "lost")} {Seconds,3:0} s  castle {Castle * 100,3:0}%  {Casts,2} skills";
}
