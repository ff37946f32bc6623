/*
 * Supplies the pages of the team battle: a spar, its popups and team screens, the status icons,
 * the heroes' ultimates and the two results. Spar sets up the standard fight that several pages
 * share, while Statuses and Ultimate build their own teams because the position of a unit matters
 * to them. These two also set Settle to 0, so that their own last wait decides the moment of the
 * picture.
 */
using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>A spar under way, its pause and faction bonuses, each hero's ultimate in flight, and the two ends of a spar.</summary>
internal sealed class BattleTBPages : IGalleryPages
{
    /// <summary>
    /// In the Ultimate pages the text only names the picture and the HeroID picks the hero, so the
    /// two may differ: "nerine" shows LILLIA. A hero can have several pages, as TRITON does at 0.5
    /// and 1.2 seconds after the release.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        new("battle-tb-spar", game => Spar(game).Wait(5)),
        new("battle-tb-pause", game =>
        {
            Spar(game).Wait(3);
            game.Key(Key.Back);
        }),
        new("battle-tb-statuses", Statuses) { Settle = 0 },
        new("battle-tb-faction-bonus", game =>
        {
            Spar(game).Wait(2);
            game.Click("btFactionA");
        }),
        new("team-tb-spar", game =>
        {
            HomeStaging.Arrive(game, stageId: 312, player =>
            {
                // The heroes are handed over while the player is being prepared, before the clicks
                // below open the team screen that lists them.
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
        Ultimate("sosuke", HeroID.SOSUKE, flight: 0.08),
        Ultimate("mizuki", HeroID.MIZAKI, flight: 0.1),
        Ultimate("alleria", HeroID.ALLERIA, flight: 0.18),
        Ultimate("alleria-b", HeroID.ALLERIA, flight: 0.18, isTeamA: false),
        Ultimate("eriss", HeroID.ERISS, flight: 0.3),
        Ultimate("raiden", HeroID.RAIDEN, flight: 0.1),
        Ultimate("jake", HeroID.JAKE, flight: 0.2),
        Ultimate("jeanie", HeroID.JEANIE, flight: 0.12),
        Ultimate("janna", HeroID.JANNA, flight: 0.3),
        Ultimate("lapis", HeroID.LAPIS, flight: 0.25),
        Ultimate("dr-strange", HeroID.VE_ZEZEDEV, flight: 0.15),
        Ultimate("juster", HeroID.JUSTER, flight: 0.4),
        Ultimate("ishii", HeroID.ISHII, flight: 0.3),
        Ultimate("kratos", HeroID.KRATOS, flight: 0.3),
        Ultimate("goku", HeroID.GOKU, flight: 0.6),
        Ultimate("rouge", HeroID.ROUGE, flight: 0.2),
        Ultimate("karen", HeroID.KAREN, flight: 0.15),
        Ultimate("gil", HeroID.GIL, flight: 0.12),
        Ultimate("brun", HeroID.BRUN, flight: 0.2),
        Ultimate("chad", HeroID.CHAD, flight: 0.35),
        Ultimate("lily", HeroID.LILY, flight: 0.2),
        Ultimate("lily-b", HeroID.LILY, flight: 0.2, isTeamA: false),
        Ultimate("noir", HeroID.NOIR, flight: 0.1),
        Ultimate("motley", HeroID.JOKER, flight: 0.15),
        Ultimate("kenji", HeroID.KENJI, flight: 0.1),
        Ultimate("nidia", HeroID.NIDIA, flight: 0.2),
        Ultimate("kardel", HeroID.KARDEL, flight: 0.1),
        Ultimate("ben", HeroID.BEN, flight: 0.1),
        Ultimate("natisha", HeroID.NATISHA, flight: 0.1),
        Ultimate("nymbus", HeroID.NYMBUS, flight: 0.1),
        Ultimate("annie", HeroID.ANNIE, flight: 0.5),
        Ultimate("kain", HeroID.KAIN, flight: 0.15),
        Ultimate("rubeus", HeroID.RUBEUS, flight: 0.4),
        Ultimate("nikita", HeroID.NIKITA, flight: 0.05),
        Ultimate("sophie", HeroID.SOPHIE, flight: 0.1),
        Ultimate("lucian", HeroID.ZELOS, flight: 0.42),
        Ultimate("nerine", HeroID.LILLIA, flight: 0.1),
        Ultimate("triton", HeroID.TRITON, flight: 0.5),
        Ultimate("triton-shields", HeroID.TRITON, flight: 1.2),
        Result("battle-tb-win-spar", UIKey.SPAR_WIN),
        Result("battle-tb-lose-spar", UIKey.SPAR_LOSE),
    ];

    private static BattleDriverTB Spar(GameDriver game) => new(game,
        BattleDriverTB.Team(true, Quality.LEGENDARY, 60, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.ELITE, 60, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE));

    /// <summary>
    /// Every kind of status icon over the twelve units before the first turn, six on the first and three on most others, with stacks
    /// of one to four and one of twelve, and a full energy bar on each team.
    /// </summary>
    private static void Statuses(GameDriver game)
    {
        HeroID[] six = [HeroID.RAIDEN, HeroID.SOSUKE, HeroID.JAKE, HeroID.JEANIE, HeroID.JANNA, HeroID.LAPIS];
        var battle = new BattleDriverTB(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 60, six),
            BattleDriverTB.Team(false, Quality.ELITE, 60, [.. six.Reverse()]));
        // Team A fills indexes 0 to 5 and team B 6 to 11, which is the numbering the loop below
        // relies on.
        var units = battle.TeamA.Concat(battle.TeamB).ToList();
        var kinds = Enum.GetValues<IconStatusTypeTB>().Where(kind => kind != IconStatusTypeTB.NONE).ToList();
        for (int i = 0; i < kinds.Count; i++)
        {
            // The first six kinds go to unit 0 and then three to each unit: kind 5 is on unit 0,
            // kinds 6 to 8 on unit 1, kind 21 on unit 6, the first of team B. Twelve units hold 6
            // + 11 * 3 = 39 kinds; a fortieth would ask for unit 12 and throw.
            var unit = units[i < 6 ? 0 : 1 + (i - 6) / 3];
            // Stacks run 1, 2, 3, 4 and start over, so kind 5 gets 2. Kind 7 would get 4 but is
            // given 12, to have a number of two digits in the picture.
            unit.ActiveIconStatus(kinds[i], i == 7 ? 12 : i % 4 + 1);
        }

        battle.TeamA[1].ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        battle.TeamB[3].ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        // With Settle at 0 this is the only time the icons and bars get to appear; a longer wait
        // would let the battle move on.
        game.Wait(0.2);
    }

    /// <summary>
    /// The hero, in the back line of team A or of team B, with a full bar from the start: the picture is taken that long after its
    /// release.
    /// </summary>
    private static GalleryPage Ultimate(string name, HeroID hero, double flight, bool isTeamA = true) => new($"battle-tb-{name}", game =>
    {
        // The hero stands third in its own team, and the caster is fetched by that position, not
        // by id. That matters for RAIDEN and SOSUKE, who are in the team twice on their own pages:
        // for RAIDEN it reads RAIDEN, SOSUKE, RAIDEN, and index 2 is still the right one.
        HeroID[] own = [HeroID.RAIDEN, HeroID.SOSUKE, hero], other = [HeroID.SOSUKE, HeroID.RAIDEN, HeroID.ERISS, HeroID.MIZAKI];
        // For a page of team B the two line-ups trade places, so the hero's team keeps its order
        // and only the side changes.
        var battle = new BattleDriverTB(game, BattleDriverTB.Team(true, Quality.LEGENDARY, 60, isTeamA ? own : other),
            BattleDriverTB.Team(false, Quality.LEGENDARY, 60, isTeamA ? other : own));
        var caster = (isTeamA ? battle.TeamA : battle.TeamB)[2];
        caster.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        // The full bar lets the ultimate come early, but the hero still has to get its turn, so
        // the wait ends at the release and not after a fixed time. The flight is then counted from
        // there.
        battle.WaitForUltimate(caster, seconds: 30);
        game.Wait(flight);
    })
    { Settle = 0 };

    private static GalleryPage Result(string name, string key) => new(name, game =>
    {
        // The spar only provides the scene behind the result. The screen is loaded by its key and
        // given no figures, unlike the arena's result screens.
        Spar(game).Wait(2);
        UIManager.Instance.LoadUI(key);
    })
    { Settle = 2.3 };
}
