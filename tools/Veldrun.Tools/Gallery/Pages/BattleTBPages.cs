using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>A spar under way, its pause and faction bonuses, the two ends of a spar, and heroes' ultimates in flight.</summary>
internal sealed class BattleTBPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("battle-tb-spar", game => Spar(game).Wait(5)),
        new("battle-tb-pause", game =>
        {
            Spar(game).Wait(3);
            game.Key(Key.Back);
        }),
        new("battle-tb-faction-bonus", game =>
        {
            Spar(game).Wait(2);
            game.Click("btFactionA");
        }),
        new("team-tb-spar", game =>
        {
            HomeStaging.Arrive(game, stageId: 312, player =>
            {
                player.heroes.ReceiveHero((int)HeroID.SOSUKE, (int)Quality.LEGENDARY, 70);
                player.heroes.ReceiveHero((int)HeroID.RAIDEN, (int)Quality.ELITE, 64);
            });
            game.Click("ButtonFooterChallenge");
            game.Click("btSpar");
        }) { Settle = 1.5 },
        new("team-tb-advantages", game =>
        {
            HomeStaging.Arrive(game, stageId: 312);
            game.Click("ButtonFooterChallenge");
            game.Click("btSpar");
            game.Click("btHelp");
        }),
        Ultimate("battle-tb-dr-strange", HeroID.VE_ZEZEDEV, 0.15),
        Ultimate("battle-tb-juster", HeroID.JUSTER, 0.4),
        Ultimate("battle-tb-ishii", HeroID.ISHII, 0.3),
        Result("battle-tb-win-spar", UIKey.SPAR_WIN),
        Result("battle-tb-lose-spar", UIKey.SPAR_LOSE),
    ];

    private static BattleDriverTB Spar(GameDriver game) => new(game,
        BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));

    /// <summary>The hero's ultimate a moment after its release, on a full bar from the start.</summary>
    private static GalleryPage Ultimate(string name, HeroID hero, double afterRelease) => new(name, game =>
    {
        var battle = new BattleDriverTB(game,
            BattleDriverTB.Team(true, Quality.LEGENDARY, 60, hero, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE),
            BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));
        var caster = battle.TeamA[0];
        caster.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        bool released = false;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id => released |= id == caster.battleId);
        game.WaitUntil(() => released, 20);
        game.Wait(afterRelease);
    })
    { Settle = 0 };

    private static GalleryPage Result(string name, string key) => new(name, game =>
    {
        Spar(game).Wait(2);
        UIManager.Instance.LoadUI(key);
    })
    { Settle = 2.3 };
}
