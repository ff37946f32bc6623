namespace Veldrun.Game.Home;

/// <summary>The starter calendar: seven sets of rewards, of which each day since the first login opens one.</summary>
public sealed partial class LLogin7Day : BaseUI;
