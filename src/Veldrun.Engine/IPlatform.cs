namespace Veldrun.Engine;

/// <summary>The little that a game asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a lower-case ISO 639-1 code; every kind of Chinese is "zh".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
