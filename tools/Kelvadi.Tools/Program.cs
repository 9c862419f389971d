using System.CommandLine;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Tools.Benches;
using Kelvadi.Tools.Gallery;

var tools = new RootCommand("Tools for looking at Kelvadi and measuring it.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    BareRelay.CreateCommand(),
};

try
{
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (DisplayException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
