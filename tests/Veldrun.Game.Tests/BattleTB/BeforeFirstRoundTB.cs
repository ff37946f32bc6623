using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// A battle of two uncommon pairs at level 20, Sosuke and Raiden against Raiden and Sosuke, that has not begun its first round: for
/// tests of the rules on real units, one battle a test.
/// </summary>
public abstract class BeforeFirstRoundTB : IDisposable
{
    protected readonly BattleDriverTB battle = BattleDriverTB.Start(
        BattleDriverTB.Team(true, Quality.UNCOMMON, 20, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.UNCOMMON, 20, HeroID.RAIDEN, HeroID.SOSUKE));

    protected BaseUnitTB Unit => battle.TeamA[0];
    protected BaseUnitTB Foe => battle.TeamB[0];

    public void Dispose()
    {
        battle.Dispose();
        GC.SuppressFinalize(this);
    }
}
