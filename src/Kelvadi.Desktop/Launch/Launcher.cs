/*
 * Carries a run from its options to an exit code. The outer Play locks the data folder and opens
 * the log; the inner one loads the settings, builds the server, window and world, and runs frames
 * until a quit is requested or a signal arrives. Trouble with the folder or the settings goes to
 * standard error through Refuse, and later trouble goes to the log. The code is 0 after an
 * ordinary end and 1 otherwise.
 */
using System.Globalization;
using System.Text.Json;
using Kelvadi.Content;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Server;

namespace Kelvadi.Desktop.Launch;

/// <summary>Gathers what a run needs from the machine, and tells the player in one line what is not to be had.</summary>
internal static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Play(PlayOptions options)
    {
        try
        {
            // Taken before the log file is opened, so a second game on the same folder is turned
            // away before it touches the first one's log.
            using var folder = DataFolderLock.TryTake(options.DataFolder);
            if (folder is null)
                return Refuse($"Kelvadi is already running on '{options.DataFolder}'; give a second game its own --data-dir.");

            using var logFile = new LogFile(options.DataFolder);
            return Play(options, logFile.Log);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Kelvadi cannot keep its data in '{options.DataFolder}' ({trouble.Message}); choose a --data-dir.");
        }
    }

    private static int Play(PlayOptions options, DebugLog log)
    {
        if (LoadSettings(options.Server) is not { } settings)
            return 1;

        try
        {
            using EmbeddedServer? server = options.Server is null ? HostIfLocal(settings[Settings.Server], log) : null;
            // What is declared with using is disposed in reverse, so the world goes before its
            // window, and the server goes last.
            using var window = new GameWindow(options.Size, options.Mode);
            using var signals = new QuitSignals();
            using var world = new World(new WorldOptions
            {
                DataFolder = options.DataFolder,
                Settings = settings,
                Seed = (ulong)Random.Shared.NextInt64(),
                Language = options.Language ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                Log = log,
                Browser = address => SystemBrowser.Open(address, log),
            });
            using var speakers = Speakers.TryOpen(world.Mixer, log);
            // The loop's constructor sets world.Renderer, so it has to come before Start for the
            // game to find a renderer.
            var loop = new GameLoop(window, world);
            KelvadiGame.Start(world);
            while (!world.Application.IsQuitRequested && !signals.HasArrived)
                loop.RunFrame();

            return 0;
        }
        catch (DisplayException refusal)
        {
            log.Error(refusal.Message);
            return 1;
        }
        catch (Exception crash)
        {
            // Catching everything here also keeps a late IOException from the outer Play, which
            // would blame the data folder for it.
            log.Failure("Kelvadi", crash);
            return 1;
        }
    }

    /// <summary>
    /// Asked only when the options name no server. An absolute http address on this machine gets a
    /// server on its port, 80 if none is written; https, another host or text that does not parse
    /// gives null.
    /// </summary>
    private static EmbeddedServer? HostIfLocal(string server, DebugLog log) =>
        Uri.TryCreate(server, UriKind.Absolute, out Uri? address) && address is { IsLoopback: true, Scheme: "http" }
            ? new EmbeddedServer(address.Port, log.Info)
            : null;

    /// <summary>
    /// Null means that the reason has already been printed, so the caller only returns 1.
    /// </summary>
    private static Settings? LoadSettings(string? server)
    {
        try
        {
            var settings = Settings.Load();
            return server is null ? settings : settings.With(Settings.Server, server);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or JsonException)
        {
            Refuse($"Kelvadi cannot read its settings file ({trouble.Message}).");
            return null;
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
