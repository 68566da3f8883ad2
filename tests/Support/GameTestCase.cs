/*
 * Runs one test, or one row of a theory, on copies of our assemblies. The constructor gives the
 * test a collection to itself, RunAsync creates the life, and Runner points xunit at that life's
 * class, method and arguments.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kivo.Tests.Support;

/// <summary>Runs a test's copy in a new <see cref="Life"/>.</summary>
public sealed class GameTestCase : XunitTestCase
{
    [Obsolete("Only for the runner's deserializer.")]
    public GameTestCase()
    {
    }

    public GameTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, InOwnCollection(method), row)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
        CancellationTokenSource cancel)
    {
        // Disposal unloads the life, so the run is awaited here and not handed back as a task.
        using var life = new Life();
        return await new Runner(life, this, bus, constructorArguments, errors, cancel).RunAsync();
    }

    // Collections are what runs in parallel.
    static TestMethod InOwnCollection(ITestMethod method)
    {
        var collection = new TestCollection(method.TestClass.TestCollection.TestAssembly, null, method.Method.Name);
        return new TestMethod(new TestClass(collection, method.TestClass.Class), method.Method);
    }

    sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            Life life, GameTestCase test, IMessageBus bus, object[] arguments, ExceptionAggregator errors,
        CancellationTokenSource cancel)
            : base(test, test.DisplayName, test.SkipReason, arguments, test.TestMethodArguments, bus, errors, cancel)
        {
            // The base constructor has stored the types of the runner's own load context.
            // Arguments need the change too: an enum value from there would not fit the copied
            // method's parameter.
            TestClass = life.CopyOf(TestClass);
            TestMethod = life.CopyOf(TestMethod);
            TestMethodArguments = (object[]?)life.Carry(TestMethodArguments);
        }
    }
}
