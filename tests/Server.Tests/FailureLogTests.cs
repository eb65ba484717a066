/*
 * Checks how FailureLog thins out repeated errors: the first of a cause gets a full line, and its
 * repeats only a count at 10, 100 and 1,000.
 */
namespace Orbellic.Server.Tests;

public sealed class FailureLogTests
{
    [Fact]
    public void EachCauseIsToldOnceInOneLineAndItsRepeatsAreCounted()
    {
        var output = new StringWriter();
        var log = new FailureLog(output);

        for (var request = 0; request < 1_000; request++)
            log.Report(Thrown(() => new Dictionary<int, int>()[1]));
        log.Report(Thrown(() => int.Parse("x", System.Globalization.CultureInfo.InvariantCulture)));
        // The inner cause is again a missing key, but the report still gets a line of its own,
        // with the wrapper's type in brackets at the end.
        log.Report(Thrown(() => throw new InvalidOperationException("outer", Thrown(() => new Dictionary<int, int>()[2]))));

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Collection(
            lines,
            first => Assert.Matches(
                @"^Server error: System\.Collections\.Generic\.KeyNotFoundException: The given key '1' .* at .*FailureLogTests\.", first),
            tenth => Assert.StartsWith("Server error seen 10 times: ", tenth),
            hundredth => Assert.StartsWith("Server error seen 100 times: ", hundredth),
            thousandth => Assert.StartsWith("Server error seen 1000 times: ", thousandth),
            other => Assert.StartsWith("Server error: System.FormatException: ", other),
            wrapped => Assert.Contains("KeyNotFoundException: The given key '2' was not present in the dictionary. (in InvalidOperationException)", wrapped));
    }

    /// <summary>
    /// Throws and catches for real, because an exception that was only constructed has no stack
    /// trace, and the log's line names the place.
    /// </summary>
    private static Exception Thrown(Func<object> fault)
    {
        try
        {
            fault();
        }
        catch (Exception error)
        {
            return error;
        }

        // Stands outside the try, so that the catch above cannot return it as the fault.
        throw new InvalidOperationException("Nothing was thrown.");
    }
}
