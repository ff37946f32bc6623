/*
 * Reads the compiled game assembly by reflection and decodes its method bodies to find which
 * namespaces lean on which. Uses picks the types of one namespace and pairs each with the types of
 * another that it names. Named supplies those from declarations and, through InCode, from
 * instructions; Parts splits compound types and Outermost folds nested ones into the type that
 * contains them.
 */
using System.Reflection;
using System.Reflection.Emit;
using Veldrun.Game.BattleModel;
using Veldrun.Game.BattleTB;

namespace Veldrun.Game.Tests.Core;

/// <summary>
/// Neither battle's folder uses a type declared in the other's: what both need lives in the shared model, which uses neither. A use
/// is any type that a type's declaration or its code names, lambdas and iterators included.
/// </summary>
public sealed class BattleRoomTests
{
    private const string REAL_TIME = "Veldrun.Game.Battle";
    private const string TURN_BASED = "Veldrun.Game.BattleTB";
    private const string SHARED = "Veldrun.Game.BattleModel";

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte instructions have negative keys: 0xFE01 is
    /// stored as -511. InCode must build its lookup value the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The two pairs left out, each battle using the shared model, are the permitted directions.
    /// </summary>
    [Theory]
    [InlineData(TURN_BASED, REAL_TIME)]
    [InlineData(REAL_TIME, TURN_BASED)]
    [InlineData(SHARED, REAL_TIME)]
    [InlineData(SHARED, TURN_BASED)]
    public void OneBattleUsesNoTypeOfTheOthers(string user, string other) =>
        Assert.Empty(Uses(user, other).Select(use => $"{use.User.Name} uses {use.Used.Name}").Distinct().Order());

    /// <summary>The scan sees uses at all: both battles fire the shared rocket, one from a lambda, one from an iterator.</summary>
    [Fact]
    public void TheScanSeesEachBattlesUseOfTheSharedRocket()
    {
        // Without this check, a scan that found nothing would let the rows of the theory above
        // pass.
        Assert.Contains(Uses(TURN_BASED, SHARED), use => use.User == typeof(HeroTemplatesTB) && use.Used == typeof(RocketChad));
        Assert.Contains(Uses(REAL_TIME, SHARED), use => use.User.Name == "HeroChad" && use.Used == typeof(RocketChad));
    }

    /// <summary>
    /// Namespaces are compared whole, because the real-time name is a prefix of the other two. A
    /// nested type reports the namespace of the type around it, so the classes the compiler makes
    /// for lambdas and iterators are scanned as well.
    /// </summary>
    private static IEnumerable<(Type User, Type Used)> Uses(string user, string used) =>
        from type in typeof(GameSetup).Assembly.GetTypes()
        where type.Namespace == user
        let outer = Outermost(type)
        from named in Named(type).SelectMany(Parts)
        where named.Namespace == used
        select (outer, Outermost(named));

    /// <summary>
    /// Climbs through each level of nesting, so a closure inside an iterator class is still
    /// reported under the class a reader finds in the source.
    /// </summary>
    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        return type;
    }

    /// <summary>A type, its arrays' elements and its generic arguments, each once.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        // Covers arrays, references and pointers. A Dictionary<string, Foo[]> thus yields
        // Dictionary<,>, string and Foo.
        if (type.HasElementType) return Parts(type.GetElementType()!);
        // A type parameter such as T is no type of its own; the arguments put in its place are
        // seen where they are named.
        if (type.IsGenericParameter) return [];
        if (!type.IsGenericType || type.IsGenericTypeDefinition) return [type];
        return type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition());
    }

    private static IEnumerable<Type> Named(Type type)
    {
        // DeclaredOnly leaves inherited members to the type that declares them, so a use is not
        // blamed on a subclass.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static |
                                 BindingFlags.DeclaredOnly;
        if (type.BaseType is { } baseType) yield return baseType;
        foreach (var face in type.GetInterfaces()) yield return face;
        foreach (var field in type.GetFields(all)) yield return field.FieldType;
        foreach (var property in type.GetProperties(all)) yield return property.PropertyType;
        // GetMethods does not return constructors, so they are added here; field initializers run
        // inside them.
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo { ReturnType: var returned }) yield return returned;
            foreach (var parameter in method.GetParameters()) yield return parameter.ParameterType;
            // Abstract methods have no body to read.
            if (method.GetMethodBody() is not { } body) continue;
            foreach (var local in body.LocalVariables) yield return local.LocalType;
            foreach (var used in InCode(method, body.GetILAsByteArray() ?? [])) yield return used;
        }
    }

    /// <summary>The types of every type, field and method that the code's instructions name.</summary>
    private static IEnumerable<Type> InCode(MethodBase method, byte[] code)
    {
        var module = method.Module;
        // Tokens inside generic code can refer to type parameters, and resolving them needs the
        // arguments in force. The IsGenericMethod check also keeps constructors out, for which
        // GetGenericArguments throws.
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop header has no step, since instructions differ in length. One wrong advance
        // would make operand bytes read as instructions from there on.
        for (int at = 0; at < code.Length;)
        {
            // The byte 0xFE announces a two-byte instruction: FE 01 becomes 0xFE01, the same -511
            // that keys the table.
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = opCodes[value];
            at += op.Size;
            switch (op.OperandType)
            {
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    var member = module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                    // A type counts as itself, a method or field as the type that declares it.
                    if (member is Type named) yield return named;
                    else if (member?.DeclaringType is { } owner) yield return owner;
                    // A call such as Make<Foo>() names Foo only in its arguments, not in the
                    // declaring type.
                    if (member is MethodInfo { IsGenericMethod: true } generic)
                        foreach (var argument in generic.GetGenericArguments()) yield return argument;
                    if (member is FieldInfo field) yield return field.FieldType;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets: three targets
                    // take 4 + 12 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(code, at);
                    break;
                default:
                    at += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Sizes in bytes as the IL format sets them. The fallback of 4 covers long branches, 32-bit
    /// integers, single floats, strings and signatures; InCode handles switches itself, as their
    /// length varies.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
