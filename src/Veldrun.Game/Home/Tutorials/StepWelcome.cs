namespace Veldrun.Game.Home;

/// <summary>A step whose message has the player's name in place of {0}.</summary>
public sealed class StepWelcome([Localized] string key, Func<Button?> findTarget) : StepPointing(key, findTarget)
{
    protected override void SetMessage() => message?.SetMessage(Loc.Format(message.Key, GameData.userData.profile.userName));
}
