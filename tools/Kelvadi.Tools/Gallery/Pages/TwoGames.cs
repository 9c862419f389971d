using System.Diagnostics;
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>
/// Two real games in one room, each in a process and a hidden window of its own: the page's own game hosts, and a guest
/// that it starts walks up to it and talks. The sheet has three shots from the host's side and the guest's last.
/// </summary>
internal static class TwoGames
{
    public const string HostName = "Fern";
    public const string GuestName = "Moss";

    private const string GuestWords = "Coming! Wait for me";
    private const string HostWords = "Here, by the tree!";
    private const float Apart = 6f;
    private const float Aside = 1.5f;

    /// <summary>Long enough for the name of the place, which the guest is shown as it arrives, to go.</summary>
    private const float Settling = 3f;
    private const float Patience = 120f;

    public static void Host(Studio studio)
    {
        GoOnline(studio, HostName, skin: 0);

        // The guest appears where we did, and so in front of us once we stand a little way off and look back.
        SceneObject player = RpgPlayerController.Instance!.Object;
        Vector3 place = player.ToWorld(Vector3.Forward * Apart + Vector3.Right * Aside);
        place.Y = studio.World.Physics.Terrain!.HeightAt(place);
        (player.Position, player.Rotation) = (place, Quaternion.Facing(player.Position - place));
        studio.RunInRealTime(1f);

        string shot = Path.Combine(Path.GetTempPath(), $"kelvadi-guest-{Environment.ProcessId}.png");
        using Process guest = Process.Start("dotnet",
            [typeof(TwoGames).Assembly.Location, VisitCommand.Name, "--server", studio.World.Settings[Settings.Server], "--out", shot,
                "--size", $"{(int)studio.World.Screen.Size.X}x{(int)studio.World.Screen.Size.Y}"]);
        try
        {
            studio.RunUntil(() => Hears(GuestWords), Patience);
            Say(HostWords);
            for (int frame = 0; frame < 3; frame++)
            {
                studio.Shoot();
                studio.RunInRealTime(0.3f);
            }

            studio.RunUntil(() => guest.HasExited, Patience);
            if (guest.ExitCode != 0)
                throw new InvalidOperationException($"The guest's game ended with {guest.ExitCode}.");

            studio.Paste(Sheet.Load(shot));
            studio.Columns = 4;
        }
        finally
        {
            if (!guest.HasExited)
                guest.Kill();

            File.Delete(shot);
        }

        LeaveRoom(studio);
    }

    /// <summary>Joins the host's room, walks up to the host and talks, and keeps a shot of what it then sees.</summary>
    public static void Guest(Studio studio, string shot)
    {
        GoOnline(studio, GuestName, skin: 3);
        studio.RunUntil(() => studio.World.Scenes.FindAll<NetworkPlayerWorldUi>().Any(), Patience);
        studio.RunInRealTime(Settling);
        Say(GuestWords);
        studio.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = Key.W });
        studio.RunInRealTime(0.6f);
        studio.Release(Key.W);
        studio.RunUntil(() => Hears(HostWords), Patience);
        studio.RunInRealTime(0.5f);
        studio.Shoot();
        Sheet.Save(studio.Shots[^1], shot);
        LeaveRoom(studio);
    }

    private static void GoOnline(Studio studio, string name, int skin)
    {
        OnlinePages.OpenStartScreen(studio);
        RpgData.PlayerName = name;
        SkinManager.SetLastSkinById(RpgPlayerController.PlayerId, skin);
        HudPages.Click(studio, "Online");
        studio.RunUntil(() => ChatController.I is not null && RpgPlayerController.Instance is not null, Patience);
        studio.World.Scenes.Find<DayNightCycle>()!.IsEnabled = false;
        studio.World.Stage.Atmosphere!.Lighting = Island.Named("hunting").Daylight;
        studio.RunInRealTime(1f);
    }

    private static void LeaveRoom(Studio studio)
    {
        LoadingSceneController.LoadScene(CoreConfig.INTRO_SCENE);
        studio.RunFrames(1);
    }

    private static void Say(string words)
    {
        ChatController.I!.input.Text = words;
        ChatController.I.SendMessageBtn();
    }

    private static bool Hears(string words) =>
        World.Current.Scenes.Objects.Any(row => row.IsActive && row.Find<ChatMsg>()?.msgText.Text == words);
}
