namespace Veldrun.Game.Services;

/// <summary>Machine translation of other people's words.</summary>
public interface ITranslator
{
    /// <summary>False when it is not set up; its button is then hidden.</summary>
    bool IsAvailable { get; }

    /// <summary>The text in the language of a two-letter code, or the empty text on any failure. Safe on any thread.</summary>
    Task<string> Translate(string text, string target, CancellationToken cancel);
}
