namespace Veldrun.Game.Home;

/// <summary>The challenge tab's button, dotted while an open mode has plays left today.</summary>
public sealed class ButtonFooterChallenge() : ButtonFooterHome(HomeMenuType.CHALLENGE, Loc.Key("Challenge"), "icons/flag")
{
    protected override (string Name, string Id) Tracking => ("challenge", "10");

    protected override bool HasNews => HomeManager.Instance.Challenge.HasPlaysLeft;
}
