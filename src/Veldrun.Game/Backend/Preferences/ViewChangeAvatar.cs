/*
 * Fills a grid with one element per avatar id and keeps the picked id in selectingAvatarId, which
 * ViewChangeAvatarFrame reads to draw its previews.
 */
namespace Veldrun.Game.Backend;

/// <summary>The avatars: the account's picture when there is an account, then every hero by faction, owned or not.</summary>
public sealed class ViewChangeAvatar : BaseUI
{
    private const int ACCOUNT_PICTURE = 0;

    private readonly List<ElementAppearance> elements = [];
    private Widget groupElements = null!;

    public int selectingAvatarId { get; private set; } = GameData.userData.profile.avatarId;

    protected override Widget Layout() =>
        Ui.Scroll(groupElements = Ui.Grid(4).With(grid => grid.Gap = Space.SMALL).Padded(Space.TINY));

    protected override void OnCreate()
    {
        base.OnCreate();
        // OrderBy is stable, so heroes of one faction keep their order from the static data.
        var ids = GameData.staticData.units.heroes.OrderBy(hero => hero.factionType).Select(hero => (int)hero.id);
        foreach (int id in FbController.Instance.IsLoggedIn() ? ids.Prepend(ACCOUNT_PICTURE) : ids)
        {
            elements.Add(groupElements.AddChild(new ElementAppearance(id, Select).Named($"avatar-{id}")));
            elements[^1].Load(id, (int)AvatarFrameId.DEFAULT);
        }
        // Runs after the loop because Select can highlight only elements already in the list.
        Select(selectingAvatarId);
    }

    private void Select(int id)
    {
        selectingAvatarId = id;
        foreach (var element in elements) element.Highlight(element.id == id);
    }
}
