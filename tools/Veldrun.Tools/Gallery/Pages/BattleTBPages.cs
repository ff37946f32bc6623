using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>A spar under way, its pause and faction bonuses, and the two ends of a spar.</summary>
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
        Ultimate("battle-tb-jake", HeroID.JAKE, midFlight: 0.2),
        Ultimate("battle-tb-jeanie", HeroID.JEANIE, midFlight: 0.12),
        Ultimate("battle-tb-janna", HeroID.JANNA, midFlight: 0.3),
        Ultimate("battle-tb-lapis", HeroID.LAPIS, midFlight: 0.25),
        Result("battle-tb-win-spar", UIKey.SPAR_WIN),
        Result("battle-tb-lose-spar", UIKey.SPAR_LOSE),
    ];

    private static BattleDriverTB Spar(GameDriver game) => new(game,
        BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));

    /// <summary>The hero's ultimate caught in flight: it takes the first turn with a full bar.</summary>
    private static GalleryPage Ultimate(string name, HeroID hero, double midFlight) => new(name, game =>
    {
        var battle = new BattleDriverTB(game,
            BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, hero, HeroID.SOSUKE, HeroID.SOSUKE),
            BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));
        var caster = battle.TeamA[1];
        battle.GiveFirstUltimate(caster);
        battle.WaitForUltimate(caster);
        battle.Wait(midFlight);
    })
    { Settle = 0 };

    private static GalleryPage Result(string name, string key) => new(name, game =>
    {
        Spar(game).Wait(2);
        UIManager.Instance.LoadUI(key);
    })
    { Settle = 2.3 };
}
