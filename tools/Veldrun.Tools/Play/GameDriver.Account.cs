namespace Veldrun.Tools.Play;

public sealed partial class GameDriver
{
    public const string PASSWORD = "the drivers password";

    /// <summary>From the open settings screen, signs in to an account or creates it.</summary>
    public void Connect(string name, bool isNew, string password = PASSWORD)
    {
        Click("btConnect");
        if (isNew) Click("New account");
        Fill("ipfAccountName", name);
        Fill("ipfPassword", password);
        if (isNew) Fill("ipfRepeatPassword", password);
        Click("btSubmit");
        Wait(0.5);
    }

    private void Fill(string field, string text)
    {
        Click(field);
        Type(text);
    }
}
