/*
 * Hands the command line to one of the tools and returns its exit code to the shell.
 */
using System.CommandLine;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Tools.Benches;
using Kelvadi.Tools.Gallery;
using Kelvadi.Tools.Listening;
using Kelvadi.Tools.Soak;

var tools = new RootCommand("Tools for looking at Kelvadi, measuring it and wearing it in.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    BareRelay.CreateCommand(),
    ListenCommand.Create(),
};

try
{
    // The library's own handler is off, so that exceptions reach the catch below.
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (DisplayException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
