using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class FirstHourTests
{
}
