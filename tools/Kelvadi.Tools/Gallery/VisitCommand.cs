using System.CommandLine;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Tools.Gallery.Pages;

namespace Kelvadi.Tools.Gallery;

/// <summary>The second game of the gallery's page of two: it joins a room on the given server and keeps a shot of it.</summary>
internal static class VisitCommand
{
    public const string Name = "visit";

    public static Command Create()
    {
        var server = new Option<string>("--server") { Required = true };
        var shot = new Option<FileInfo>("--out") { Required = true };
        Option<WindowSize> size = WindowSize.Option("The size of the shot.");
        var command = new Command(Name) { Hidden = true, Options = { server, shot, size } };
        command.SetAction(line => GalleryCommand.InStudio(line.GetRequiredValue(server), "en", studio =>
        {
            WindowSize chosen = line.GetValue(size);
            (studio.Quality, studio.World.Screen.Size) = (Quality.Low, new Vector2(chosen.Width, chosen.Height));
            TwoGames.Guest(studio, line.GetRequiredValue(shot).FullName);
        }));
        return command;
    }
}
