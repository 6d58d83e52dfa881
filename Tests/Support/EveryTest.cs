using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

// The managers are singletons, so one process holds one running game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Tests.EveryTest]

namespace Tests;

/// <summary>What is done around every test.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class EveryTestAttribute : BeforeAfterTestAttribute
{
    /// <summary>Tests run as in a country with a decimal comma, so that a number written or read the local way shows.</summary>
    public override void Before(MethodInfo methodUnderTest) => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    /// <summary>A game that failed before its test could take charge of it would keep every later world from starting.</summary>
    public override void After(MethodInfo methodUnderTest) => TestGame.LatestWorld?.Dispose();
}
