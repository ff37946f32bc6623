namespace Veldrun.Game.Shop;

/// <summary>Lets the player choose the heroes whose chance in a summon is doubled. Only confirming keeps the choice.</summary>
public sealed partial class LWishlistSummon : BaseUI
{
    public const int MOST_WISHES = 3;
    private const int COLUMNS = 4;

    private ElementChangeWishlist[] elements = [];
    private List<int> selectedHeroes = [];

    protected override void OnEnable()
    {
        // A wish for a hero who has left the summon could never be taken back.
        selectedHeroes = GameData.userData.heroes.heroWishlist.FindAll(id => elements.Any(element => element.HeroId == id));
        ReloadElements();
    }

    private void ReloadElements()
    {
        foreach (var element in elements) element.Highlight(selectedHeroes.Contains(element.HeroId));
        txCount.Text = $"{selectedHeroes.Count}/{MOST_WISHES}";
    }

    private void OnClickElement(int heroId)
    {
        if (!selectedHeroes.Contains(heroId) && selectedHeroes.Count >= MOST_WISHES)
        {
            AudioManager.Instance.PlaySfxError();
            UIManager.Instance.ShowToastMessage("Wish for up to 3 heroes. Each is twice as likely as the others of its tier.");
            txCount.Pulse();
            return;
        }

        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        if (!selectedHeroes.Remove(heroId)) selectedHeroes.Add(heroId);
        ReloadElements();
    }

    private void ClickBtConfirm()
    {
        GameData.userData.heroes.SaveSummonWishlist(selectedHeroes);
        Close();
        this.PostEvent(EventID.ChangeSummonWishlist);
    }
}
