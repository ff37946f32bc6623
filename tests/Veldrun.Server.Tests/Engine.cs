using Xunit.Abstractions;
using Xunit.Sdk;

namespace Veldrun.Server.Tests;

/// <summary>What a test's server keeps its data in. Every server test runs on each.</summary>
public enum Engine
{
    Sqlite,
    Postgres,
}

/// <summary>A test that runs once for each engine, in the nested classes OnSqlite and OnPostgres of its class.</summary>
[XunitTestCaseDiscoverer("Veldrun.Server.Tests.FactOnEngine", "Veldrun.Server.Tests")]
public sealed class ServerFactAttribute : FactAttribute;

/// <summary>The same for a test with cases.</summary>
[XunitTestCaseDiscoverer("Veldrun.Server.Tests.TheoryOnEngine", "Veldrun.Server.Tests")]
public sealed class ServerTheoryAttribute : TheoryAttribute;

public sealed class FactOnEngine(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        EngineSkip.Of(sink, options, method) ?? new FactDiscoverer(sink).Discover(options, method, fact);
}

public sealed class TheoryOnEngine(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        EngineSkip.Of(sink, options, method) ?? new TheoryDiscoverer(sink).Discover(options, method, theory);
}

/// <summary>A test of the PostgreSQL half on a machine without PostgreSQL, which says why it did not run.</summary>
public sealed class EngineSkip : XunitTestCase
{
    private string reason = "";

    [Obsolete("For the runner, which makes its test cases anew from what the discoverer sent.")]
    public EngineSkip() { }

    private EngineSkip(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method, string reason)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method) => this.reason = reason;

    public static IEnumerable<IXunitTestCase>? Of(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method) =>
        method.TestClass.Class.Name.EndsWith("+OnPostgres", StringComparison.Ordinal) && PostgresCluster.Missing is { } reason
            ? [new EngineSkip(sink, options, method, reason)]
            : null;

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("Reason", reason);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        reason = data.GetValue<string>("Reason");
        base.Deserialize(data);
    }

    protected override string GetSkipReason(IAttributeInfo factAttribute) => reason;
}
