/*
 * Defines the gallery command and runs its pages against a real game world drawn in a hidden
 * window. The command line leads to Run, which opens a studio through InStudio, collects the pages
 * of the chapters by reflection, filters them by name and saves them one after another. The pages
 * share that one world and studio, so a page has to set up the state it depends on. The exit code
 * comes from the errors written to the log during the work.
 */
using System.CommandLine;
using Kelvadi.Content;
using Kelvadi.Desktop.Rendering;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Server;
using Microsoft.AspNetCore.Builder;

namespace Kelvadi.Tools.Gallery;

/// <summary>Saves a picture of every page through the real renderer. It fails if a page throws or logs an error.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to save.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only pages whose names contain this.", HelpName = "TEXT" };
        var language = new Option<string>("--language") { Description = "The language of the texts.", HelpName = "CODE" };
        Option<WindowSize> size = WindowSize.Option("The size of a picture.");

        var command = new Command("gallery", "Writes a PNG of every scene, window and model.") { folder, only, size, language };
        // Without a filter the empty text matches every name, and without a language the texts are
        // English.
        command.SetAction(line => Run(
            line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(size), line.GetValue(language) ?? "en"));
        return command;
    }

    /// <summary>Runs the work in a game of its own, drawn in a hidden window. The code is that of the process's exit.</summary>
    internal static int InStudio(string? serverAddress, string language, Action<Studio> work)
    {
        // Made first, because the world needs its log from the start. Its exit code is read after
        // the work, so errors from the whole run count.
        var errors = new ErrorReport();
        using var window = new GameWindow(WindowSize.Smallest, WindowMode.Hidden);
        using WebApplication? server = serverAddress is null ? KelvadiServer.StartPrivately() : null;
        // Without an address a private server is started and the settings point to it, so the game
        // does not use the one in the saved settings.
        Settings settings = Settings.Load().With(Settings.Server, serverAddress ?? server!.Urls.Single());
        // The world gets a scratch folder for its data, which keeps the pages' resets away from a
        // player's own. It is declared before the world and so disposed after it.
        using var data = new ScratchFolder();
        using var world = new World(
            new WorldOptions { DataFolder = data.Path, Language = language, Log = errors.Log, Settings = settings });
        var studio = new Studio(world, new GlRenderer(window.Gl));
        // The game must be installed before the work, which opens its scenes.
        KelvadiGame.Install(world);
        work(studio);
        return errors.ExitCode;
    }

    private static int Run(DirectoryInfo folder, string only, WindowSize size, string language) => InStudio(null, language, studio =>
    {
        Page[] pages = [.. AllPages().Where(page => page.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        // Logged as an error so that a mistyped filter makes the command fail and does not pass as
        // an empty success.
        if (pages is [])
            studio.World.Log.Error($"No page has '{only}' in its name.");

        foreach (Page page in pages)
            studio.World.Guard(page.Name, Save, page);

        void Save(Page page)
        {
            string path = Path.Combine(folder.FullName, $"{page.Name}.png");
            Sheet.Save(studio.Develop(page, new Vector2(size.Width, size.Height)), path);
            Console.WriteLine($"{path}: {studio.LastShot.Triangles} triangles, {studio.LastShot.DrawCalls} draw calls");
        }
    });

    /// <summary>
    /// A new chapter is picked up without being registered, but needs a parameterless constructor.
    /// The ordinal sort keeps the order the same on every machine. Pages are created before the
    /// name filter applies, so their work belongs in the Stage action.
    /// </summary>
    private static IEnumerable<Page> AllPages() => typeof(IChapter).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IChapter)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IChapter)Activator.CreateInstance(type)!).Pages);
}
