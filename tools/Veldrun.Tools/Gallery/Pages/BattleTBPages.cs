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
        Result("battle-tb-win-spar", UIKey.SPAR_WIN),
        Result("battle-tb-lose-spar", UIKey.SPAR_LOSE),
    ];

    private static BattleDriverTB Spar(GameDriver game) => new(game,
        BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));

    private static GalleryPage Result(string name, string key) => new(name, game =>
    {
        Spar(game).Wait(2);
        UIManager.Instance.LoadUI(key);
    })
    { Settle = 2.3 };
}
