namespace Kelvadi.Game.Tests.Store;

/// <summary>Steps that the store's tests share.</summary>
internal static class StoreSteps
{
    extension(GameRun game)
    {
        public IReadOnlyList<string> OpenedPages => game.World.Services.Get<LinkOpener>().Opened;

        public void StartWithPrompts()
        {
            (game.PassesPrompts, game.FrameLength) = (false, 0.05f);
            game.StartInPaddock();
        }

        /// <summary>Has a first cub bring the starter bundle, and closes its window, which leaves its countdown on the HUD.</summary>
        public void PutOffStarterBundle()
        {
            game.StartWithPrompts();
            CubSystem.AddCub("Pip", isBoy: true);
            // The first cub's badge brings a level with it, and the offer waits for its notice to go.
            game.CloseLevelNotices();
            game.WaitUntil(() => game.Sees("BuyOffer"), seconds: 16f);
            game.Seconds(0.5f);
            game.ClickThrough("Close");
        }

        /// <summary>Clicks each widget, and lets the window it opens settle.</summary>
        public void ClickThrough(params string[] names)
        {
            foreach (string name in names)
            {
                game.Click(name);
                game.Seconds(0.5f);
            }
        }

        public void WatchVideo()
        {
            game.WaitUntil(() => game.Sees("EndAdvert"));
            game.ClickThrough("EndAdvert");
        }
    }
}
