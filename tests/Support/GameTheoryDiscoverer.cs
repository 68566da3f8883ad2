using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kivo.Tests.Support;

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new GameTestCase(DiagnosticMessageSink, method, row)];

    // The runner falls back on this for rows that it cannot list one by one, and would then run them all in one life.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
    [
        new ExecutionErrorTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method,
            "The rows of a game theory must be numbers, texts, enums or arrays of them, made without running the game."),
    ];
}
