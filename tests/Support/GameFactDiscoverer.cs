/*
 * Makes each GameFact a GameTestCase without a data row, which is what runs it in its own Life.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kivo.Tests.Support;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new GameTestCase(DiagnosticMessageSink, method, null);
}
