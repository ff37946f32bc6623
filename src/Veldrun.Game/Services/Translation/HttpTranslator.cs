/*
 * Posts one text to the configured service as a multipart form and picks the first translation out
 * of the JSON reply. Translate builds a client for each call and turns missing settings, network
 * trouble, cancellation and unexpected replies into the empty text, so callers test for that
 * instead of catching these failures.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veldrun.Game.Services;

/// <summary>Asks the translation service that the settings name.</summary>
public sealed class HttpTranslator(ServiceSettings settings, HttpMessageHandler? transport = null) : ITranslator
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    public bool IsAvailable =>
        !string.IsNullOrEmpty(settings.translationApiKey)
            && Uri.IsWellFormedUriString(settings.translationHost, UriKind.Absolute);

    public async Task<string> Translate(string text, string target, CancellationToken cancel)
    {
        if (!IsAvailable) return "";
        string key = Uri.EscapeDataString(settings.translationApiKey);
        string url = $"{settings.translationHost.TrimEnd('/')}/language/translate/v2?key={key}";
        // A handler passed in belongs to its owner and must outlive this client, so disposing the
        // client leaves it open for the next call.
        using var client = transport == null ? new HttpClient() : new HttpClient(transport, disposeHandler: false);
        client.Timeout = patience;
        using var form = new MultipartFormDataContent
        {
            { new StringContent("application/json; charset=utf-8"), "Content-Type" },
            { new StringContent(target), "target" },
            { new StringContent("text"), "format" },
            { new StringContent(text), "q" },
        };
        try
        {
            // Both the client's timeout and the caller's cancellation surface as
            // OperationCanceledException, which the catch below turns into the empty text.
            using var response = await client.PostAsync(url, form, cancel).ConfigureAwait(false);
            string body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            var translations = JsonNode.Parse(body)?["data"]?["translations"]?.AsArray();
            // A reply of {"data":{"translations":[{"translatedText":"Hallo"}]}} gives "Hallo". A
            // missing step or an empty list gives the empty text, and a value of the wrong kind
            // throws InvalidOperationException, caught below.
            return translations?.FirstOrDefault()?["translatedText"]?.GetValue<string>() ?? "";
        }
        catch (Exception e)
            when (e is HttpRequestException or OperationCanceledException or JsonException or InvalidOperationException)
        {
            return "";
        }
    }
}
