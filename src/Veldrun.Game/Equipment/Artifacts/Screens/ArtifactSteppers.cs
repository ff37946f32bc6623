namespace Veldrun.Game.Equipment;

/// <summary>
/// The quantity of the artifact screens: minus, the number and plus, and below them Min, Max and optionally ten down and up.
/// A step sounds as a choice, not as a click.
/// </summary>
internal static class ArtifactSteppers
{
    /// <summary>For a button whose action plays its own sound, such as an error.</summary>
    public static T Quiet<T>(this T button) where T : KitButton => button.With(quiet => quiet.IsSilent = true);

    public static Column Row(Action minus, Action plus, Action min, Action max, Action reload, out Label number,
        Action? minus10 = null, Action? plus10 = null)
    {
        Action Step(Action change) => () =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            change();
            reload();
        };

        var label = Ui.Text(Lettering.Heading).Named("txQuantity");
        number = label;
        return Ui.Column(
            Ui.Row(
                Ui.SquareButton("icons/minus", Tone.Secondary, 60).Named("btMinus").Quiet().OnClick(Step(minus)),
                Ui.Stack(label).Sized(Extent.LARGE, 50).With(pill => pill.Background = "ui/pill"),
                Ui.SquareButton("icons/plus", Tone.Secondary, 60).Named("btPlus").Quiet().OnClick(Step(plus))).Gapped(Space.SMALL),
            Ui.Row(
                Ui.SmallButton("Min", Tone.Secondary).Named("btMin").Quiet().OnClick(Step(min)),
                minus10 == null ? null : Ui.SmallButton("-10", Tone.Secondary).Named("btMinus10").Quiet().OnClick(Step(minus10)),
                plus10 == null ? null : Ui.SmallButton("+10", Tone.Secondary).Named("btPlus10").Quiet().OnClick(Step(plus10)),
                Ui.SmallButton("Max", Tone.Secondary).Named("btMax").Quiet().OnClick(Step(max))).Gapped(Space.SMALL)
        ).Gapped(Space.SMALL);
    }
}
