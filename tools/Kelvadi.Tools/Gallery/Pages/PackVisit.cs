using Kelvadi.Content.Locations;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The downloadable islands that the server would offer, read from its sources and entered as a player would.</summary>
internal static class PackVisit
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "locations");

    public static LocationPack Pack(string name) => LocationPack.FromFolder(Path.Combine(Folder, name));

    /// <summary>Enters the island at the level of the far islands, in its daylight, with a fresh profile.</summary>
    public static LocationPack Arrive(Studio studio, string name, int columns)
    {
        RpgDataUtils.DeleteAll();
        (RpgData.IsCameraFixed, RpgData.IsGameTutorialEnded, RpgData.IsHuntingWithFamily) = (true, true, false);
        DailyRewardContext.LastLoginTime = studio.World.Clock.Now.Ticks;
        LocationPack pack = Pack(name);
        bool isUnpackedHere = !studio.World.Scenes.Names.Contains(name);
        if (isUnpackedHere)
            studio.World.Scenes.Define(pack.Unpack(studio.World.Texts));

        studio.Resize(960, 540);
        studio.Columns = columns;
        studio.Open(name);
        studio.World.Scenes.Find<DayNightCycle>()!.IsEnabled = false;
        studio.World.Stage.Atmosphere!.Lighting = pack.Island.Daylight;
        studio.Run(1f);

        // The game never lets a download take the place of a scene it knows already, so a definition left behind would
        // turn the same island away when a later page downloads it.
        if (isUnpackedHere)
            studio.World.Scenes.Undefine(name);
        RpgPlayerController.Instance!.RPGSYS.CurrentLevel = GameConfig.MinDlcLevel;
        return pack;
    }
}
