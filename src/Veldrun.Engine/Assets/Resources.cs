using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veldrun.Engine.Assets;

/// <summary>
/// Loads data assets from content/PATH.json into public fields. Loading is strict: an unknown member is a
/// <see cref="ContentException"/> naming the file and the entry. Enums are written by name, colours as "#RRGGBB", vectors as
/// [x, y] and sprites by their name; comments are allowed. Every call gives fresh objects.
/// </summary>
public static class Resources
{
    private const string EXTENSION = ".json";

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowOutOfOrderMetadataProperties = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Json.KeepFields, AllowSubclasses } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new UtcDateConverter(),
            new ShorthandConverter<Sprite, string>(Sprite.Named, sprite => sprite.Name),
            new ShorthandConverter<Color, string>(text => Color.TryParse(text, out var c) ? c : throw new JsonException(), c => c.ToString()),
            new ShorthandConverter<Curve, string>(Curve.OfFactor, curve => curve.ToString()),
            new ShorthandConverter<Vector2, float[]>(v => v is [var x, var y] ? new(x, y) : throw new JsonException(), v => [v.X, v.Y]),
            new ShorthandConverter<Vector3, float[]>(v => v is [var x, var y] ? new(x, y, 0) : throw new JsonException(), v => [v.X, v.Y]),
        },
    };

    private static ContentFolder Content => Runtime.CurrentOrNull?.Content ?? ContentFolder.Shipped;

    public static bool Exists(string path) => Content.Exists(path + EXTENSION);

    public static T Load<T>(string path, ContentFolder? content = null) =>
        Parse<T>(path + EXTENSION, (content ?? Content).ReadText(path + EXTENSION));

    /// <summary>Every asset in a folder and below it, by file name. A file holds one asset or an array of them.</summary>
    public static List<T> LoadAll<T>(string folder, ContentFolder? content = null) =>
        [.. LoadAllFrom<T>(folder, content).Select(found => found.Asset)];

    /// <summary>The same as <see cref="LoadAll"/>, with the file that each asset is in, for a report that names it.</summary>
    public static List<(string File, T Asset)> LoadAllFrom<T>(string folder, ContentFolder? content = null)
    {
        content ??= Content;
        var assets = new List<(string, T)>();
        foreach (string file in content.List(folder, EXTENSION))
        {
            string text = content.ReadText(file);
            if (text.AsSpan().TrimEnd().EndsWith(']')) assets.AddRange(Parse<List<T>>(file, text).Select(asset => (file, asset)));
            else assets.Add((file, Parse<T>(file, text)));
        }

        return assets;
    }

    private static T Parse<T>(string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new ContentException(file, "it holds nothing");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            throw new ContentException(file, $"{(e as JsonException)?.Path}: {e.Message}", e);
        }
    }

    private static void AllowSubclasses(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || !info.Type.IsDefined(typeof(PolymorphicAttribute), inherit: true)) return;
        foreach (var type in info.Type.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(info.Type)))
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new JsonDerivedType(type, type.Name));
    }
}
