using System.CommandLine;

namespace Kelvadi.Tools.Benches;

/// <summary>One measured number, under a key that no other bench uses.</summary>
internal readonly record struct Figure(string Key, double Value);

/// <summary>Runs every bench in turn and prints all their figures as one flat list.</summary>
internal static class BenchCommand
{
    // The start comes first, since it reads the process's peak memory.
    private static readonly Func<DebugLog, IEnumerable<Figure>>[] Benches =
        [StartBench.Measure, FrameBench.Measure, LogicBench.Measure, PacingBench.Measure];

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one flat JSON object." };
        var only = new Option<string>("--only") { Description = "Run only the benches whose names hold this." };
        var server = new Option<bool>("--server") { Description = "Measure the server under load instead of the game." };
        var command = new Command("bench", "Measures the game's speed. Build it in the Release configuration.") { json, only, server };
        command.SetAction(line =>
            Run(line.GetValue(server) ? [ServerBench.Measure] : Benches, line.GetValue(json), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(Func<DebugLog, IEnumerable<Figure>>[] benches, bool asJson, string only)
    {
        var errors = new ErrorReport();
        var figures = benches.Where(bench => bench.Method.DeclaringType!.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .SelectMany(bench => bench(errors.Log))
            .ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        Console.WriteLine(asJson
            ? Json.Write(figures)
            : string.Join('\n', figures.Select(figure => FormattableString.Invariant($"{figure.Key,-24}{figure.Value,12}"))));
        return errors.ExitCode;
    }
}
