using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veldrun.Game.Tests.Core;

public sealed class StaticStateTests
{
    [Fact]
    public void NoStaticFieldCanCarryAValueFromOneRunToTheNext()
    {
        var assignable = new[] { typeof(Runtime), typeof(GameSetup) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        // The first two are how a run finds its own state. The third only numbers the sprites as they are made, which, like an
        // object's identity, no run can tell from another's.
        Assert.Equal(["RunSlots.reserved", "Runtime.current", "Sprite.made"], assignable.Order(StringComparer.Ordinal));
    }
}
