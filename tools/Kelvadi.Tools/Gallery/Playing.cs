using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery;

/// <summary>Steps for pages that play the game itself.</summary>
internal static class Playing
{
    extension(Studio studio)
    {
        /// <summary>Opens the hunting island by day, with a player who has every move and the camera behind it.</summary>
        public RpgPlayerController PlayAt(Vector2 place, float heading)
        {
            // The pages share one profile, in which an earlier one may have started a family, or reached the level at which
            // an advert greets the island and stands in front of the page.
            (RpgData.IsCameraFixed, RpgData.IsHuntingWithFamily, RpgData.IsAllowedToShowAds) = (true, false, false);
            studio.Open(CoreConfig.GAME_SCENE);
            studio.Run(0.5f);
            studio.World.Scenes.Find<DayNightCycle>()!.IsEnabled = false;
            studio.World.Stage.Atmosphere!.Lighting = Island.Named("hunting").Daylight;

            RpgPlayerController player = RpgPlayerController.Instance!;
            if (player.RPGSYS.CurrentLevel < 5)
            {
                // Stored and entered anew, since a level that is earned would open its notice.
                player.RPGSYS.CurrentLevel = 5;
                return studio.PlayAt(place, heading);
            }

            player.Object.Position = Island.Named("hunting").Ground.Drop(place);
            player.Object.Rotation = Quaternion.Euler(0f, heading, 0f);
            studio.Run(4f);
            return player;
        }

        /// <summary>Leaves the key down.</summary>
        public void Hold(Key key, float seconds)
        {
            studio.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = key });
            studio.Run(seconds);
        }

        public void Release(Key key) => studio.World.Input.Post(new InputEvent(InputKind.KeyUp) { Key = key });

        public void Press(Key key)
        {
            studio.Hold(key, Studio.FrameLength);
            studio.Release(key);
        }
    }
}
