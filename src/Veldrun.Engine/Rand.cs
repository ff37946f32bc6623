namespace Veldrun.Engine;

/// <summary>The running game's two random sources. They are apart so that no change to an effect can change a battle.</summary>
public static class Rand
{
    /// <summary>For anything that decides an outcome.</summary>
    public static RandomSource Rules => Runtime.Current.RulesRandom;

    /// <summary>For what is only seen or heard.</summary>
    public static RandomSource Looks => Runtime.Current.LooksRandom;
}
