using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>A file under content/ that a generator owns.</summary>
public sealed record GeneratedFile(string Path, string Text)
{
    private static readonly JsonSerializerOptions compact = new(Resources.Options)
    {
        TypeInfoResolver = Resources.Options.TypeInfoResolver!.WithAddedModifier(SkipDefaults),
    };

    /// <summary>The file at a resource path, under a line that sends a would-be editor to its generator.</summary>
    public static GeneratedFile At(string resourcePath, string generator, string json) =>
        new(resourcePath + ".json", $"// Written by `content build` from {generator}.cs. Change that, not this.\n{json}\n");

    /// <summary>An asset on one line, without the members that a new one has anyway.</summary>
    public static string Line<T>(T asset) => JsonSerializer.Serialize(asset, compact);

    public bool IsUpToDate(ContentFolder content) => content.Exists(Path) && content.ReadText(Path).ReplaceLineEndings("\n") == Text;

    public void Write(ContentFolder content)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(content.FullPath(Path))!);
        File.WriteAllText(content.FullPath(Path), Text);
    }

    private static void SkipDefaults(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject?.Invoke() is not { } blank) return;
        foreach (var member in type.Properties)
        {
            object? usual = member.Get?.Invoke(blank);
            member.ShouldSerialize = (_, value) => !Equals(value, usual) && value is not ICollection { Count: 0 };
        }
    }
}
