namespace Veldrun.Game.Home;

/// <summary>Asks a new player for a name and a language, and starts the first tutorial.</summary>
public sealed partial class LCreateName : BaseUI
{
    protected override void OnEnable() => ClickBtRandom();

    private void ClickBtRandom() => ipfName.Text = GameUtils.GetRandomName();

    private void ClickBtConfirm()
    {
        string name = ipfName.Text;
        if (name.Length == 0) Refuse(() => UIManager.Instance.ShowToastMessage("Please enter your name"));
        else if (name.All(char.IsAsciiDigit) || !GameUtils.IsValidNickName(name))
            Refuse(() => UIManager.Instance.ShowToastMessageError(MessageErrorType.INVALID_NAME));
        else Accept(name);
    }

    /// <summary>Says what is wrong with the name and hands the field back, so that the player can type on at once.</summary>
    private void Refuse(Action complain)
    {
        complain();
        ipfName.Focus();
    }

    private void Accept(string name)
    {
        Close();
        GameData.userData.profile.SetName(name, isNewUser: true);
        TutorialController.Instance.Begin(TutorialType.WELCOME);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_CLOSE);
        languages.Apply();
    }
}
