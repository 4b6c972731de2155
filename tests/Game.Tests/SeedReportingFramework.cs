using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Fennomir.Game.Tests.SeedReportingFramework", "Fennomir.Game.Tests")]

namespace Fennomir.Game.Tests;

/// <summary>
/// xunit's own framework, with the run's <see cref="TestSeed"/> added to the message of every failed test, so that
/// a failure that came from a random draw can be run again with the same draws.
/// </summary>
public sealed class SeedReportingFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases(testCases, new Sink(executionMessageSink), executionOptions);
    }

    sealed class Sink(IMessageSink next) : LongLivedMarshalByRefObject, IMessageSink
    {
        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestFailed failed && failed.Messages.Length > 0)
            {
                var messages = (string[])failed.Messages.Clone();
                messages[0] = $"[{TestSeed.Variable}={TestSeed.Value} repeats this run's random draws] {messages[0]}";
                message = new TestFailed(failed.Test, failed.ExecutionTime, failed.Output, failed.ExceptionTypes, messages,
                    failed.StackTraces, failed.ExceptionParentIndices);
            }
            return next.OnMessage(message);
        }
    }
}
