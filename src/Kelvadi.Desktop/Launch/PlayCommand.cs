/*
 * Builds the game's command line and turns a valid one into a PlayOptions for the function that
 * Create is given, whose number becomes the command's result. Option validators go through Demand,
 * which records bad text as a parse error, so the game isn't started with it. The data folder has
 * a default, while server and language stay null when they are absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kelvadi.Desktop.Windowing;

namespace Kelvadi.Desktop.Launch;

/// <summary>What the player asked for on the command line. What is absent is left to the settings or the system.</summary>
internal sealed record PlayOptions(string DataFolder, string? Server, string? Language, WindowSize Size, WindowMode Mode);

/// <summary>The game's command line.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet. The verifying default
    /// would return an empty string there, and the result would be a relative "Kelvadi".
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kelvadi");

    public static RootCommand Create(Func<PlayOptions, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
            Validators = { result => Demand(result, text => !string.IsNullOrWhiteSpace(text), "the name of a folder") },
        };
        var server = new Option<string>("--server")
        {
            Description = "The server to play on, in place of the one in the settings.",
            HelpName = "URL",
            Validators = { result => Demand(result, IsWebAddress, "an address that begins with http:// or https://") },
        };
        var language = new Option<string>("--language") { Description = "In place of the system's own.", HelpName = "CODE" };
        language.AcceptOnlyFromAmong([.. Localisation.Languages]);
        Option<WindowSize> size = WindowSize.Option("The size of the window.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };

        var command = new RootCommand("Kelvadi: hunt, roam and raise a family.") { folder, server, language, size, fullscreen };
        // GetFullPath settles a relative folder against the current directory once, so a later
        // change of directory can't move the saves.
        command.SetAction(line => play(new PlayOptions(
            Path.GetFullPath(line.GetRequiredValue(folder)),
            line.GetValue(server),
            line.GetValue(language),
            line.GetValue(size),
            line.GetValue(fullscreen) ? WindowMode.Fullscreen : WindowMode.Windowed)));
        return command;
    }

    /// <summary>
    /// An option that was not typed has no tokens, and All is true of an empty list, so absence
    /// passes.
    /// </summary>
    private static void Demand(OptionResult result, Func<string, bool> isValid, string wanted)
    {
        if (!result.Tokens.All(token => isValid(token.Value)))
            result.AddError($"{result.Option.Name} takes {wanted}.");
    }

    /// <summary>
    /// A bare host name is not an absolute address and fails to parse; an ftp address parses but is
    /// refused for its scheme.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";
}
