/*
 * Parses the C# files below a folder, binds them as one compilation, and sorts their constant
 * strings into three bags: keys that reach something localized, names that become sprites, and
 * string literals. The constructor does all the work and scans the trees in parallel. Scan finds
 * the places of interest, TextsOf works out which strings a value can be, and Note stores them
 * with file and line. If the folder does not exist, the three lists stay empty.
 */
using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;
using Veldrun.Engine.Graphics;

namespace Veldrun.Tools.Content;

/// <summary>
/// The constant texts in the game's source, by what they are used as. The compiler does the reading, so a text counts wherever it
/// reaches a [Localized] parameter or field or becomes a sprite: named, as a constant, or in the arms of a condition or switch.
/// </summary>
public sealed class SourceScan
{
    /// <summary>
    /// Joins the compilation but not the scanned trees: it lets names such as List or Task bind
    /// without adding texts of its own.
    /// </summary>
    private const string IMPLICIT_USINGS = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;
        """;

    /// <summary>
    /// The bags are filled by many threads at once and keep no order, so the properties sort them
    /// at each reading.
    /// </summary>
    private readonly ConcurrentBag<(string Where, string Text)> keys = [];
    private readonly ConcurrentBag<(string Where, string Text)> sprites = [];
    private readonly ConcurrentBag<(string Where, string Text)> literals = [];

    public SourceScan(string folder)
    {
        if (!Directory.Exists(folder)) return;
        var trees = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).AsParallel()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: Path.GetRelativePath(folder, file)))
            .ToList();
        // The references are the assemblies this process runs with. The one that defines Loc is
        // left out, so its types can bind only to the parsed source and do not exist twice.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => file != typeof(Loc).Assembly.Location).Select(file => MetadataReference.CreateFromFile(file));
        var compilation = CSharpCompilation.Create("Scanned", [CSharpSyntaxTree.ParseText(IMPLICIT_USINGS), .. trees], libraries);
        Parallel.ForEach(trees, tree => Scan(compilation.GetSemanticModel(tree)));
    }

    /// <summary>
    /// Places sort as text, so Shop.cs(10) comes before Shop.cs(9).
    /// </summary>
    public IEnumerable<(string Where, string Text)> Keys => keys.Order();
    public IEnumerable<(string Where, string Text)> Sprites => sprites.Order();
    public IEnumerable<(string Where, string Text)> Literals => literals.Order();

    private static bool IsCode(SyntaxNode node) =>
        node is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or ArrowExpressionClauseSyntax or EqualsValueClauseSyntax
            or PrimaryConstructorBaseTypeSyntax;

    /// <summary>
    /// Compares names because a symbol of the scanned source is not the runtime type; a missing
    /// symbol is not localized.
    /// </summary>
    private static bool IsLocalized(ISymbol? symbol) =>
        symbol?.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == nameof(LocalizedAttribute)) == true;

    private static bool MakesSprite(ISymbol? method) =>
        method is IMethodSymbol { IsStatic: true, Name: "op_Implicit" or nameof(Sprite.Named) }
        && method.ContainingType.Name == nameof(Sprite);

    /// <summary>
    /// The constant case comes first, so "a" + "b" is the one text "ab". For x == "a" ? "b" :
    /// Title() the result is only "b": the condition is not followed, and a call has no constant
    /// value.
    /// </summary>
    private static IEnumerable<string> TextsOf(IOperation? value) => value switch
    {
        { ConstantValue.Value: string text } => [text],
        IConditionalOperation choice => TextsOf(choice.WhenTrue).Concat(TextsOf(choice.WhenFalse)),
        ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => TextsOf(arm.Value)),
        ICoalesceOperation or IConversionOperation or ICollectionExpressionOperation => value.ChildOperations.SelectMany(TextsOf),
        _ => [],
    };

    private static void Note(ConcurrentBag<(string, string)> found, IOperation value)
    {
        var place = value.Syntax.GetLocation().GetLineSpan();
        // Roslyn counts lines from zero. The texts of one value share the line where the whole
        // value starts.
        foreach (string text in TextsOf(value)) found.Add(($"{place.Path}({place.StartLinePosition.Line + 1})", text));
    }

    private void Scan(SemanticModel model)
    {
        // The descent stops at the outermost code node, because its operations already cover the
        // lambdas and initializers inside; going deeper would note their texts twice.
        var code = model.SyntaxTree.GetRoot().DescendantNodes(node => !IsCode(node)).Where(IsCode);
        foreach (var operation in code.SelectMany(node => model.GetOperation(node).DescendantsAndSelf()))
        {
            switch (operation)
            {
                // The first matching case wins for an operation, but its children are visited on
                // their own, so a literal passed to a localized parameter lands in both keys and
                // literals.
                case IArgumentOperation use when IsLocalized(use.Parameter): Note(keys, use.Value); break;
                case IArgumentOperation use when MakesSprite(use.Parameter?.ContainingSymbol): Note(sprites, use.Value); break;
                case IConversionOperation use when MakesSprite(use.OperatorMethod): Note(sprites, use.Operand); break;
                case IAssignmentOperation { Target: IMemberReferenceOperation target } use when IsLocalized(target.Member):
                    Note(keys, use.Value);
                    break;
                case IFieldInitializerOperation use when use.InitializedFields.Any(IsLocalized): Note(keys, use.Value); break;
                // Numbers and other literals come here too, but TextsOf finds no string in them.
                case ILiteralOperation: Note(literals, operation); break;
            }
        }
    }
}
