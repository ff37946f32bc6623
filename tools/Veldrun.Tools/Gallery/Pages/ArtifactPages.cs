/*
 * Supplies the artifact pages, all over the same prepared player. Page brings the game to a late
 * stage with Stock as the adjustment to the player's data, then runs the page's own steps, so
 * those steps can count on the artifacts, fragments and tickets being there. Open serves the pages
 * that are a screen followed by clicks, while others hand their screen a hero or an artifact
 * directly.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The artifact screens, over a player who holds a few of each tier.</summary>
internal sealed class ArtifactPages : IGalleryPages
{
    private const int LATE_STAGE = 505;
    private const int HERO = (int)HeroID.SOSUKE;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("summon", _ => UI.LoadUI(UIKey.ARTIFACT_SUMMON)),
        Page("summon-buy", game => Open(game, UIKey.ARTIFACT_SUMMON, "btBuyTicket", "btPlus10")),
        Page("summon-reveal", game => Open(game, UIKey.ARTIFACT_SUMMON, "btSummonX10")) with { HasServer = true, Settle = 2.5 },
        Page("change", _ => UI.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE)!.Open(HERO)),
        Page("info-user", _ => ElementArtifactEquipped.Open(HERO)),
        Page("info", _ => UI.LoadUI<LArtifactInfo>(UIKey.ARTIFACT_INFO)!.Open(ArtifactID.DemonEye, 2500)),
        Page("info-fragment", _ => UI.LoadUI<LArtifactInfoFragment>(UIKey.ARTIFACT_INFO_FRAGMENT)!.Open(ArtifactID.Broadsword)),
        Page("gallery", _ => UI.LoadUI(UIKey.ARTIFACT_GALLERY)),
        Page("upgrade", game =>
        {
            // The popup wants the id of an artifact the player owns, so it is asked of the hero
            // instead of being written out.
            UI.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)!.Open(Worn.id);
            game.Click("material");
            game.Click("btUse");
        }),
        Page("dismantle", game => Open(game, UIKey.ARTIFACT_DISMANTLE, "material", "btMax", "btUse")),
        Page("universal", _ => UI.LoadUI<LArtifactUniversal>(UIKey.ARTIFACT_UNIVERSAL)!.Open(ArtifactID.UniversalR)),
        Page("unlock", _ => UI.LoadUI<LArtifactUnlock>(UIKey.ARTIFACT_UNLOCK)!.Open(ArtifactID.Broadsword)),
        Page("inventory", game => Open(game, UIKey.INVENTORY, "tabArtifacts")),
        Page("hero-slot", game =>
        {
            UI.LoadUI<LHeroInfo>(UIKey.HERO_INFO, isBackable: true);
            game.Click("tabGears");
        }),
    ];

    private static UIManager UI => UIManager.Instance;
    /// <summary>
    /// Valid only after Stock has equipped the hero; before that one of the two forced lookups has
    /// nothing to return. It is a property, so it is read anew when a page runs.
    /// </summary>
    private static UserArtifact Worn => GameData.userData.heroes.GetData(HERO)!.GetEquippedArtifact()!;

    /// <summary>
    /// The prefix goes on here, so "change" is written as artifact-change.png, and the filter
    /// "artifact-" selects the whole group.
    /// </summary>
    private static GalleryPage Page(string name, Action<GameDriver> show) => new("artifact-" + name, game =>
    {
        HomeStaging.Arrive(game, LATE_STAGE, Stock);
        show(game);
    });

    private static void Open(GameDriver game, string key, params string[] clicks)
    {
        UI.LoadUI(key);
        foreach (string target in clicks) game.Click(target);
    }

    private static void Stock(UserData player)
    {
        var artifacts = player.artifacts;
        foreach (var id in new[]
                 {
                     ArtifactID.DemonEye, ArtifactID.Broadsword, ArtifactID.Crossbow, ArtifactID.Crossbow, ArtifactID.OgreAxe,
                     ArtifactID.Shuriken, ArtifactID.StormBringer,
                 })
            artifacts.ReceiveNewArtifact((int)id, 1);
        // The indexes follow the order of the list above, 0 for DemonEye, 1 for Broadsword and 6
        // for StormBringer, as long as the player starts with none and new ones are appended. Put
        // further artifacts at the end of the list, or these lines will change the wrong ones.
        artifacts.inventory[0].IncreaseExp(2600);
        artifacts.inventory[1].IncreaseExp(450);
        artifacts.inventory[0].Equip(HERO);
        artifacts.inventory[6].Equip((int)HeroID.RAIDEN);
        artifacts.ReceiveFragment((int)ArtifactID.Broadsword, 85);
        artifacts.ReceiveFragment((int)ArtifactID.Crossbow, 12);
        artifacts.ReceiveFragment((int)ArtifactID.UniversalR, 320);
        artifacts.ReceiveFragment((int)ArtifactID.UniversalSSR, 30);
        artifacts.totalSummons = 137;
        player.items.Receive(ItemType.ARTIFACT_SUMMON_TICKET, 14);
        player.items.Receive(ItemType.ARTIFACT_DUST, 640);
        // This goes through GameData and not through the parameter, so the user data must be in
        // place, with this hero in it, when Stock is called.
        GameData.userData.heroes.GetData(HERO)!.level = 120;
    }
}
